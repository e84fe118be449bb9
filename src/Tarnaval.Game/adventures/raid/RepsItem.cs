namespace Tarnaval.Game.Adventures;

/// <summary>One raid on the player's village: a view that names what is shown of the server's record.</summary>
public sealed record RepsItemData(Json Report)
{
    /// <summary>The raider's avatar.</summary>
    public int ava1 => Report["ava1"].Int;

    /// <summary>The raider's name.</summary>
    public string nam1 => Report["nam1"].Text;

    /// <summary>The coins lost.</summary>
    public int qcoin => Report["rco"].Int;

    /// <summary>The change of the league score; negative when the raid succeeded.</summary>
    public int chscore => Report["rsc"].Int;
}

/// <summary>One report: red for a raid that succeeded, green for a defence that held. The same texts serve both looks.</summary>
public sealed class RepsItem : View
{
    Picture ReportBg = null!, ReportRED_Avatar = null!, outcome = null!;

    /// <summary>The sentence that names the raider.</summary>
    Label ReportRED_Name1 = null!;

    Amount ReportRED_QaratCoins = null!, ReportRED_ScoreChanges = null!;

    public void SetItemData(RepsItemData d)
    {
        var held = d.chscore >= 0;
        ReportRED_Avatar.Sprite = AssetManager.Avatar[d.ava1];
        (ReportBg.Sprite, outcome.Sprite) = (Sprites.Get(held ? "kit/row-green" : "kit/row-red"), Sprites.Get(held ? "icons/defence" : "icons/defeat"));
        ReportRED_Name1.Text = QuorConnect.GetLang(held ? "{0} در غارت شما شکست خورد" : "{0} شما را غارت کرد", d.nam1);
        ReportRED_QaratCoins.Number.Text = held ? "0" : Placeholders.Fill("-{0}", d.qcoin);
        ReportRED_ScoreChanges.Number.Text = Placeholders.Fill(held ? "+{0}" : "{0}", d.chscore);
    }

    protected override Node Build() => ReportBg = Kit.ListRow(Kit.Row(
        new Node(ReportRED_Avatar = new Picture(), outcome = new Picture().Size(36).At(Align.BottomRight, 12, -4).Mirrored()).Size(68),
        ReportRED_Name1 = Kit.Verbatim().Ink().AtStart().Wrapped().Margin(12, 0),
        Kit.Row(ReportRED_QaratCoins = new Amount("items/0", 36).InInk()).FromStart().Width(136),
        Kit.Row(ReportRED_ScoreChanges = new Amount("icons/trophy", 36).InInk()).FromStart().Width(96)));
}
