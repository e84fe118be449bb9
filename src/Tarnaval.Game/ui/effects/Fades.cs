namespace Tarnaval.Game.Ui;

/// <summary>Fades its object in, to the opacity that it has, each time it is shown.</summary>
public sealed class FadeInEffect(float duration) : Component
{
    Tween? fade;
    float target;

    protected override void OnShow()
    {
        // A fade that was cut short must not become the next one's target.
        if (fade is not { Ended: false })
            target = Node.Alpha;
        Node.Alpha = 0;
        fade = Node.FadeTo(target, duration).Delay(.01f);
    }
}

/// <summary>Fades its object out and hides it, each time it is shown.</summary>
public sealed class FadeOutEffect(float duration) : Component
{
    protected override void OnShow() => Node.FadeTo(0, duration).Then(() => Node.Active = false);
}
