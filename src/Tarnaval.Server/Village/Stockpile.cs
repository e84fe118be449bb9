namespace Tarnaval.Server;

/// <summary>How fast something is made, and how much of it can wait.</summary>
public readonly record struct Output(int PerHour, int Capacity);

/// <summary>Goods that pile up with the clock until they are collected.</summary>
public sealed class Stockpile
{
    /// <summary>What was there at <see cref="Since"/>.</summary>
    public int Stored { get; set; }

    public int Since { get; set; }

    public int Amount(int now, Output output) => (int)Math.Min(output.Capacity, Stored + (long)Math.Max(0, now - Since) * output.PerHour / Calendar.Hour);

    /// <summary>Banks what has been made so far; needed before the output changes, or the new one would count backwards.</summary>
    public void Bank(int now, Output output) => (Stored, Since) = (Amount(now, output), now);

    /// <summary>Empties the pile, or refuses when there is nothing on it.</summary>
    public int Take(int now, Output output)
    {
        var amount = Amount(now, output);
        Refusal.Unless(amount > 0, "هنوز چیزی برای برداشت نیست", "There is nothing to collect yet");
        (Stored, Since) = (0, now);
        return amount;
    }
}
