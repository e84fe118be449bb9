namespace Tarnaval.Game.Ui;

/// <summary>
/// A label for numbers and counters, such as 1.50K/2.00M and 01:05. In a game that reads from the right its digits show
/// Persian; its text stays as it was set, in the digits that the server sends and the game reads back.
/// </summary>
public class Numeral(string text = "") : Label(text)
{
    (string Raw, bool Persian, string Text) shown = ("", false, "");

    public override string ShownText
    {
        get
        {
            var persian = QuorConnect.lang is "fa" or "ar";
            if (!ReferenceEquals(shown.Raw, Text) || shown.Persian != persian)
                shown = (Text, persian, persian ? QuorPlugins.PersianDigits(Text) : Text);
            return shown.Text;
        }
    }
}
