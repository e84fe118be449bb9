namespace Tarnaval.Game.Guidance;

public sealed partial class TaskManager
{
    readonly Shine Shine = new() { Interval = 2.5f };

    /// <summary>The bar, and the collect button that lies over it.</summary>
    Node bg = null!, CoolectBt = null!;

    /// <summary>The task's text, and its count on the bar and on the button.</summary>
    Label txt = null!, num1 = null!, num2 = null!;

    /// <summary>The reward on the bar and on the button.</summary>
    Picture item1 = null!, item2 = null!;

    /// <summary>The bar's call for attention.</summary>
    Tween Anim = null!;

    Particles sparkles = null!;

    protected override Node Build()
    {
        bg = new Node(
            Kit.Picture("kit/row").Solid().With(Shine).Holding(Kit.Row(
                Kit.Picture("kit/cell").Size(56).Holding(item1 = new Picture().Margin(6)),
                txt = Kit.Paragraph(size: 19).AtStart(),
                Kit.Picture("kit/pill").Size(92, 32).Holding(num1 = Kit.Plain(size: 19).Margin(8, 0))).Margin(12, 6, 12, 8)),
            CoolectBt = new Button(Collect, new Picture(TextButton.Ground(Tone.Green)).With(new Shine { Interval = 1.5f }), Kit.Row(
                new Node(Kit.Rays(112), item2 = new Picture()).Size(52),
                Kit.Text("دریافت جایزه", 28),
                Kit.Icon("check", 36),
                num2 = Kit.Plain().Snug()).Margin(20, 4, 20, 10)).Named(nameof(CoolectBt)));
        Anim = bg.ScaleTo(1.03f, .7f, Ease.InOutSine).PingPong();
        return new Node(bg, sparkles = Kit.Sparkles().Size(320, 40));
    }
}
