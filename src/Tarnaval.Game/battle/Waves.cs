namespace Tarnaval.Game.Battle;

/// <summary>How large the enemy's waves are.</summary>
public static class Waves
{
    /// <summary>More than any honest battle data asks for.</summary>
    const int Largest = 200;

    /// <param name="dt">The battle's parameters.</param>
    /// <param name="own">The player's units on the field.</param>
    /// <param name="enemies">The enemy's.</param>
    /// <param name="playerStronger">Whether the player's team has more power than the opponent.</param>
    /// <param name="random">Draws from the parameters' ranges.</param>
    public static int Size(Json dt, int own, int enemies, bool playerStronger, Random random)
    {
        var (size, lead) = (Draw(dt["en"]), Math.Max(0, own - enemies));
        if (playerStronger)
            size = Tenths(Draw(dt["en2"]));
        else if (lead >= dt["en3"].Int)
            size = lead;
        if (dt["enstt"].Int >= 1)
            size = Tenths(dt["enstt"].Int);
        if (size == 0 && own == 0)
            size = Math.Max(1, Draw(dt["en"])) - 1;
        return Math.Clamp(size, 0, Largest);

        int Draw(Json range) => random.Next(range[0].Int, Math.Max(range[0].Int, range[1].Int));
        int Tenths(int tenths) => (int)MathF.Ceiling((float)tenths * lead / 10);
    }
}
