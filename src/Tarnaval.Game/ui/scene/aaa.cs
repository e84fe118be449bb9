namespace Tarnaval.Game.Ui;

#pragma warning disable CS8981 // The component has had this lower-case name from the start.

/// <summary>The frame-rate setting: 50 frames a second, without waiting for the display.</summary>
public sealed class aaa : Component
{
    protected override void OnCreate() => World.TargetFrameRate = 50;
}
