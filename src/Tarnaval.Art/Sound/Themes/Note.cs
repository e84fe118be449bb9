using System.Globalization;

namespace Tarnaval.Art.Sound;

/// <summary>A note of a phrase. Its start and length count pulses, the eighth notes of the piece.</summary>
readonly record struct Note(double Hz, double Start, double Length, bool Graced, bool Tremolo)
{
    public double End => Start + Length;

    /// <summary>The pitch that a graced note is flicked from.</summary>
    public double GraceHz => Hz * Math.Pow(2, 1.5 / 12);

    /// <summary>
    /// Reads a phrase such as "D4 ^Ep4:.5 F4:.5 G4~:4 | A4:6". A note lasts one pulse unless ":" gives its length;
    /// "^" graces it from above, "~" makes it a tremolo, and "|" is a bar line for the reader.
    /// </summary>
    public static List<Note> Read(string phrase, int octavesUp = 0)
    {
        List<Note> notes = [];
        foreach (var word in phrase.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            var hz = Pitch.Hz(parts[0].Trim('^', '~')) * Math.Pow(2, octavesUp);
            var length = parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            notes.Add(new Note(hz, notes.Count > 0 ? notes[^1].End : 0, length, word.Contains('^'), word.Contains('~')));
        }
        return notes;
    }
}
