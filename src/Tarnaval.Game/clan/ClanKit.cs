using System.Globalization;

namespace Tarnaval.Game.Clan;

/// <summary>Pieces that several of the clan's screens are built from.</summary>
static class ClanKit
{
    /// <summary>The toast for a member who asks to upgrade the tower or the mill.</summary>
    public const string LeaderUpgrades = "ارتقای برج اتحاد ، توسط رئیس اتحاد انجام می شود";

    /// <summary>With thousands separators.</summary>
    public static string Grouped(int number) => number.ToString("N0", CultureInfo.InvariantCulture);

    extension(Kit)
    {
        /// <summary>A button with a picture of the gallery before its caption.</summary>
        public static TextButton Button(string picture, string caption, Action clicked, Tone tone) => Kit.Button(caption, clicked, tone).Set(button =>
        {
            button.Caption.Parent!.Add(Kit.Picture(picture).Size(40));
            button.Caption.Set(label => label.FontSize = 22).BringToFront();
        });
    }

    extension(Reply reply)
    {
        /// <summary>The tower and the mill take anything smaller for a refusal.</summary>
        public bool IsFullRecord => reply.Accepted && reply.Resp.IsObject && reply.Resp.Count > 2;
    }
}
