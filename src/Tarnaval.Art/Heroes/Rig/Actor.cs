namespace Tarnaval.Art.Heroes;

/// <summary>What a part needs to know of the one who wears it. <paramref name="Main"/> is the card colour.</summary>
internal sealed record Actor(Pose Pose, Tone Main, Tone Trim, Tone Skin, Tone Hair);

/// <summary>Draws one piece of a figure, round the joint that it hangs from.</summary>
internal delegate void Part(Pen p, Actor a);
