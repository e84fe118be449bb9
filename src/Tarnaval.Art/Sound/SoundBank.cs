namespace Tarnaval.Art.Sound;

/// <summary>Every sound of the game by its name. A sound is synthesised each time that it is asked for. Safe on any thread.</summary>
public static class SoundBank
{
    public const int SampleRate = 44100;

    static readonly Dictionary<string, Recipe> All =
        InterfaceSounds.All.Concat(RewardSounds.All).Concat(BattleSounds.All).Concat(HitSounds.All)
            .Append(VillageTheme.Recipe).Append(BattleTheme.Recipe)
            .ToDictionary(recipe => recipe.Name);

    public static IEnumerable<string> Names => All.Keys;

    /// <summary>Mono samples in -1..1, or null for an unknown name.</summary>
    public static float[]? Find(string name) => All.GetValueOrDefault(name)?.Make();
}
