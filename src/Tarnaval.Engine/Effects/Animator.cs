namespace Tarnaval.Engine;

/// <summary>A cycle of pictures.</summary>
/// <param name="EventFrame">The frame that raises <see cref="Animator.FrameEvent"/>; -1 for none.</param>
public sealed record Clip(IReadOnlyList<Sprite> Frames, float FramesPerSecond, bool Loops = true, int EventFrame = -1);

/// <summary>A picture that plays a <see cref="Engine.Clip"/>.</summary>
public class Animator : Picture
{
    float progress;
    int frame;

    /// <summary>Setting another clip starts it from its first frame; setting the same one changes nothing.</summary>
    public Clip? Clip
    {
        get;
        set
        {
            if (ReferenceEquals(field, value))
                return;
            (field, progress, frame) = (value, 0, 0);
            Sprite = value?.Frames[0];
        }
    }

    public float Speed { get; set; } = 1;

    internal override IReadOnlyList<Sprite> Cycle => Clip?.Frames ?? [];

    public event Action? FrameEvent;

    protected override void OnUpdate()
    {
        if (Clip is not { } clip)
            return;
        for (progress += clip.FramesPerSecond * Speed * World.StepSeconds; progress >= 1 && ReferenceEquals(clip, Clip); progress--)
        {
            if (!clip.Loops && frame == clip.Frames.Count - 1)
                continue;
            frame = (frame + 1) % clip.Frames.Count;
            Sprite = clip.Frames[frame];
            if (frame == clip.EventFrame)
                FrameEvent?.Invoke();
        }
    }
}
