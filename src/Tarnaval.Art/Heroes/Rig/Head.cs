namespace Tarnaval.Art.Heroes;

/// <summary>A head and all that is on it, drawn round the middle of a skull about 40 units wide that looks half right.</summary>
internal sealed record Head(Tone Skin, Tone HairColour, Face Face, Hair Hair, Hat Hat, Beard? Beard = null)
{
    public void DrawBehind(Pen p, Actor a)
    {
        Hat.Behind?.Invoke(p, a);
        Hair.Behind?.Invoke(p, a);
    }

    public void Draw(Pen p, Actor a)
    {
        Face.DrawSkull(p, a);
        Beard?.Chin?.Invoke(p, a);
        using (p.At(0, Beard?.Lip is null ? 0 : 1.7f))
            Face.DrawMouth(p, a);
        Beard?.Lip?.Invoke(p, a);
        Face.DrawEyes(p, a);
        Hair.Front?.Invoke(p, a);
        Face.DrawEarAndNose(p, a);
        Hat.Front?.Invoke(p, a);
        Face.DrawBrows(p, a);
    }
}

internal sealed record Hair(Part? Front, Part? Behind = null);

/// <summary>Headgear that rises <paramref name="Height"/> units above the middle of the head.</summary>
internal sealed record Hat(float Height, Part? Front, Part? Behind = null);

/// <summary>The beard proper, under the mouth, and the moustache over it.</summary>
internal sealed record Beard(Part? Chin, Part? Lip);
