namespace Tarnaval.Server;

/// <summary>A lord's name and avatar.</summary>
sealed class Profile : Module
{
    const int ShortestName = 5, LongestName = 14;

    /// <summary>Names with which a player could pose as staff, or give offence.</summary>
    static readonly string[] ForbiddenWords = ["admin", "moderator", "support", "tarnaval", "fuck", "bitch", "hitler"];

    [Action("settin")]
    static object Save(Request request)
    {
        var (player, name) = (request.Player, request.Text("username").Trim());
        var avatar = request.Int("logo", max: Player.Avatars - 1);
        // The name that a lord was given at first breaks the rules, and may stay.
        if (name != player.Name.Fa && name != player.Name.En)
        {
            if (FaultOf(name, request) is { } code)
                return code;
            player.Name = new(name, name);
        }

        player.Avatar = avatar;
        return "ok";
    }

    /// <summary>The result code that the game explains to the player; null for a good name.</summary>
    static string? FaultOf(string name, Request request) => name switch
    {
        _ when name.Any(letter => letter is >= '\u0600' and <= '\u06FF') => "7",
        { Length: < ShortestName } => "4",
        { Length: > LongestName } => "5",
        _ when !name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_') => "8",
        _ when ForbiddenWords.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase)) => "2",
        _ when request.Realm.All<Player>().Exists(other => other != request.Player && other.Name.En.Equals(name, StringComparison.OrdinalIgnoreCase)) => "6",
        _ => null,
    };
}
