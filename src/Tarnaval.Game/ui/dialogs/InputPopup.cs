namespace Tarnaval.Game.Ui;

/// <summary>The text-input dialog. It stays open after a submit: its caller closes it when the server has agreed.</summary>
public sealed class InputPopup : QuorPopup
{
    Label title = null!, Bttext = null!;
    Action<string>? func;
    Action? Exitfunc;

    public static InputPopup? instance => World.Current.Instance<InputPopup>();

    public TextField Input { get; private set; } = null!;

    /// <summary>With the title on the button too.</summary>
    public void Init(string tit, string ph, Action<string>? fn, Action? Efunc = null) => Init(tit, ph, tit, fn, Efunc);

    /// <param name="tit">The title.</param>
    /// <param name="ph">The placeholder, which is shown as it is given.</param>
    /// <param name="btt">The button's text.</param>
    /// <param name="fn">Gets the typed text.</param>
    /// <param name="Efunc">Runs when the dialog is asked to close.</param>
    public void Init(string tit, string ph, string btt, Action<string>? fn, Action? Efunc = null) =>
        (title.Text, Input.Placeholder.Text, Bttext.Text, func, Exitfunc) = (QuorPlugins.Farsi(tit), ph, QuorPlugins.Farsi(btt), fn, Efunc);

    public void Btclick() => func?.Invoke(Input.Text);

    public override void Exit()
    {
        base.Exit();
        Exitfunc?.Invoke();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Input.Focus();
    }

    protected override Node Build()
    {
        var submit = Kit.Button("", Btclick).Width(320);
        Bttext = submit.Caption;
        Input = new TextField { Submitted = Btclick, MaxLength = 200 }.Named(nameof(Input));
        return Notice.Window(
            title = Kit.Title(), Exit, picture: null,
            Kit.Column(Kit.Row(Kit.Haloed(Kit.Icon("edit"), 72), Notice.Text("بفرمایید سرورم ، می‌نویسم").Snug()).Gap(16), Kit.Input(Input)).Gap(16),
            submit);
    }
}
