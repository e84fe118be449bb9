using Tarnaval.Art.Sound;

namespace Tarnaval.Game.Ui;

/// <summary>Plays the named effects on a ring of sources, and the two themes with fades. It is kept for the whole run.</summary>
public sealed class SoundManager : Component
{
    /// <summary>The values of the persisted key "sound".</summary>
    public const int On = 1, Off = 2;

    const int poolNum = 10;

    static readonly Dictionary<string, AudioClip> Sounds = SoundBank.Names.ToDictionary(name => name, name => new AudioClip(name, () => SoundBank.Find(name)!));

    static readonly Dictionary<string, float> FixedVolumes = new()
    {
        ["Pop1"] = .7f,
        ["Pop2"] = .7f,
        ["Cardchoose1"] = .4f,
        ["Cardchoose2"] = .4f,
        ["CardUnchoose"] = .45f,
        ["ChooseCardPopup"] = .45f,
        ["Collect1"] = .7f,
        ["GearUp"] = .6f,
        ["SkillUp"] = .85f,
        ["Lose"] = .85f,
        ["Win"] = .85f,
        ["OpenCard"] = .5f,
    };

    AudioSource[] SoundFXs = [];

    /// <summary>The source that plays the next effect.</summary>
    int currentPool;

    public static SoundManager? instace => World.Current.Instance<SoundManager>();

    public AudioSource BgMusic { get; private set; } = null!;

    /// <summary>The manager, unless the player has switched the sound off.</summary>
    static SoundManager? Audible => PlayerPrefs.GetInt("sound") == Off ? null : instace;

    /// <param name="name">An unknown name is ignored.</param>
    /// <param name="vol">Counts unless the effect has a fixed volume.</param>
    /// <param name="pinch">The pitch.</param>
    public static void PlaySound(string name, float vol = 1, float pinch = 1)
    {
        if (Audible is not { } manager || !Sounds.TryGetValue(name, out var clip))
            return;
        var source = manager.SoundFXs[manager.currentPool];
        manager.currentPool = (manager.currentPool + 1) % poolNum;
        (source.Volume, source.Pitch) = (FixedVolumes.GetValueOrDefault(name, vol), pinch);
        source.Play(clip);
    }

    public static void PlayIdleMusic() => Audible?.SwitchTheme("bgHome", volume: .22f, fadeIn: 1.5f);

    public static void PlayWarMusic() => Audible?.SwitchTheme("bgWar", volume: .44f, fadeIn: 1);

    public static void LowWarMusic() => Audible?.FadeMusic(.2f, .2f);

    public static void FadeMusicTo(float volume, float seconds) => instace?.FadeMusic(volume, seconds);

    public static void StopOfflineMusic() => instace?.BgMusic.Mute = true;

    /// <summary>Makes every sound ahead of its first use; for a background thread.</summary>
    public static void Preload() => _ = Sounds.Values.Sum(clip => clip.Samples.Length);

    protected override void OnCreate()
    {
        if (PlayerPrefs.GetInt("sound") == 0)
            PlayerPrefs.SetInt("sound", On);
        BgMusic = World.Mixer.CreateSource();
        (BgMusic.Loops, BgMusic.Mute) = (true, PlayerPrefs.GetInt("sound") != On);
        SoundFXs = [.. Enumerable.Range(0, poolNum).Select(_ => World.Mixer.CreateSource())];
    }

    void SwitchTheme(string name, float volume, float fadeIn) => FadeMusic(0, .5f).Then(() =>
    {
        BgMusic.Play(Sounds[name]);
        FadeMusic(volume, fadeIn);
    });

    Tween FadeMusic(float volume, float seconds) => TweenValue(BgMusic.Volume, volume, seconds, value => BgMusic.Volume = value);
}
