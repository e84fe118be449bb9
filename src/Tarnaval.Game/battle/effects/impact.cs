namespace Tarnaval.Game.Battle;

#pragma warning disable CS8981 // The component has had this lower-case name from the start.

/// <summary>A pooled effect that switches itself off a while after it was switched on.</summary>
public abstract class impact(float disableTime) : Node
{
    Action? switchOff;
    Job? ending;
    double began;

    /// <summary>The seconds since it was switched on.</summary>
    protected float Age => (float)(World.Time - began);

    protected override void OnShow()
    {
        began = World.Time;
        ending?.Cancel();
        ending = After(disableTime, switchOff ??= () => Active = false);
    }
}
