namespace Tarnaval.Game.Village;

/// <summary>What stands over a building and takes its taps: the name plate, the level, a red dot and two signs.</summary>
public sealed partial class BBadge : View, ITappable
{
    /// <summary>The values of <see cref="clik"/>.</summary>
    public const int Open = 1, Inactive = 0, ComingLater = -1, StageLocked = -2;

    /// <summary>The level shown last; absent until the server has spoken.</summary>
    int? level;

    /// <summary>The click state, which decides what a tap does.</summary>
    public int clik { get; set; }

    /// <summary>What a tap on the open building does.</summary>
    public Action? clickfunc { get; set; }

    /// <summary>The toast of a building that the player's stage has not reached.</summary>
    public string OffStageMessage { get; set; } = "";

    static bool Dragging => HomeManager.instance?.MobTCam.Dragging == true;

    public void Click()
    {
        if (Dragging)
            return;
        if (clik == Open)
            clickfunc?.Invoke();
        else if (clik is Inactive or ComingLater)
            QuorPlugins.ShowToast(clik == Inactive ? "این بخش غیر فعال است" : "این بخش در آپدیت های بعدی اضافه می شود");
        else if (clik == StageLocked)
            QuorPlugins.ShowToast(OffStageMessage);
        Init();
    }

    /// <summary>Gives the building the look of its click state.</summary>
    public void Init()
    {
        if (clik is not (Open or StageLocked))
            return;
        if (clik == Open && !building.IsOpen)
            Celebrate();
        building.IsOpen = OnOffs.Active = clik == Open;
        padlock.Active = clik != Open;
    }

    public void Show(BadgeEntry entry, int stage)
    {
        var locked = entry.IsLockedAt(stage);
        (clik, OffStageMessage) = (locked ? StageLocked : entry.State, entry.LockedMessage);
        Init();
        building.Crop?.Active = entry.Level.Int > 0;
        if (locked)
            return;
        if (entry.Level.Int > level)
            Celebrate();
        level = entry.Level.Int;
        (Red.Active, LevelText.Text, LevelText.Active) = (entry.Red, entry.Level.Text, entry.Level.Text is not ("" or "0"));
        Data.Show(entry.Information);
        CollectData.Show(entry.Collect);
    }

    void ITappable.Tap(Vector2 point) => Click();

    void ITappable.SetPressed(bool pressed, Vector2 point) =>
        building.ScaleTo(pressed ? new Vector2(1.03f, .95f) : Vector2.One, pressed ? .06f : .3f, pressed ? Ease.OutQuad : Ease.OutBack);

    void ITappable.SetHovered(bool hovered) => building.Brightness = hovered ? .08f : 0;

    /// <summary>After the tutorial the plates are a little transparent, and less so while the player looks around.</summary>
    protected override void OnUpdate()
    {
        if (!PlayerPrefs.TutorialFinished)
            return;
        var (targetAlpha, speed) = Dragging ? (.9f, 2.5f) : (.8f, 1.5f);
        if (NamePlate.Tint is var curColor && Math.Abs(curColor.A - targetAlpha) > .0001f)
            NamePlate.Tint = curColor with { A = float.Lerp(curColor.A, targetAlpha, World.StepSeconds * speed) };
    }

    void Celebrate()
    {
        building.Pop(1.15f);
        sparkles.Burst(24);
        // A building's own popup has played the sound already.
        if (!World.FindAll<Showcase>().Any())
            SoundManager.PlaySound("Build");
    }
}
