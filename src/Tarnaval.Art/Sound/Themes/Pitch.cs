namespace Tarnaval.Art.Sound;

/// <summary>Note names: a letter, then "#", "b" or "p" if needed, then the octave. "p" is the koron, a quarter tone flat.</summary>
static class Pitch
{
    public static double Hz(string name)
    {
        var natural = "C D EF G A B".IndexOf(name[0]);
        var accidental = name[1..^1] switch
        {
            _ when natural < 0 || !char.IsAsciiDigit(name[^1]) => throw new FormatException($"{name} is not a note."),
            "" => 0,
            "#" => 1,
            "b" => -1,
            "p" => -0.5,
            _ => throw new FormatException($"{name} has an unknown accidental."),
        };
        return 440 * Math.Pow(2, name[^1] - '4' + (natural + accidental - 9) / 12);
    }
}
