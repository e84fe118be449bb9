/*
 * Draws a card record on the stage and plays effects for what has grown. Show is the way in: it
 * tints the particles, loads the card and stars, counts the numbers up, and hands the previous
 * record to Celebrate before replacing it. Celebrate looks at level, stars and power separately,
 * so one change can set off several effects.
 */
using Tarnaval.Art.Heroes;

namespace Tarnaval.Game.Cards;

/// <summary>A card's hero, large, above the card and its numbers. Whatever has grown since the last drawing is celebrated.</summary>
public sealed partial class HeroStage : View
{
    static readonly Dictionary<string, string> EffectColours = new()
    {
        ["g"] = "#40ff62",
        ["r"] = "#ff2e42",
        ["b"] = "#3bb8ff",
        ["y"] = "#ffd530",
        ["p"] = "#8f59ff",
    };

    /// <summary>The record drawn last; none before the first fill.</summary>
    CardRecord? shown;

    public void Show(CardRecord card)
    {
        // A colour letter missing from the table leaves the particles' colours as they were. The
        // waves get the same colour with "30" as alpha, 48 of 255, so they stay faint.
        if (EffectColours.TryGetValue(card.Kind["col"].Text, out var colour))
            (LevelParticle1.Color, LevelParticle2.Color, cardwavie.Color) = (Hex(colour), Hex(colour), Hex(colour + "30"));
        iCard.loadCard(card.Json);
        stars.Show(card.Stars, card.MaxStars);
        CountUp(card.Power, FullPower);
        CountUp(card.Health, health, iCard.CardJoon);
        CountUp(card.Attack, attack, iCard.CardHamle);
        CountUp(card.Defence, defence, iCard.CardDefa);
        hero.Clip = Sprites.Cycle(card.KindId, Motion.Idle);
        // Runs after the stars are drawn, since Ignite takes the lit picture from them, and after
        // the idle clip is set, which an attack may replace. The first fill has nothing to compare
        // with and celebrates nothing.
        if (shown is { } before)
            Celebrate(before, card);
        shown = card;
    }

    static Color Hex(string colour) => QuorColors.hexToColor(colour);

    /// <summary>From the number that the first label shows now.</summary>
    static void CountUp(int value, params Label[] labels)
    {
        // A fill that arrives during a count goes on from the number on screen, which is only as
        // exact as its shortened text.
        var from = QuorPlugins.unKMBMaker(labels[0].Text);
        labels[0].CancelTweens();
        labels[0].TweenValue(from, value, 1, Write);
        // Sets every label to the starting number at once, the card's own included, whatever
        // loadCard has just written there.
        Write(from);

        void Write(float number) => Array.ForEach(labels, label => label.Text = QuorPlugins.KMBMaker((int)number));
    }

    /// <summary>A flare turns over the empty star, which then springs to life.</summary>
    static void Ignite(Picture star)
    {
        var lit = star.Sprite;
        (star.Sprite, star.Scale) = (Sprites.Get("kit/star-empty"), new(.7f));
        var shine = star.Add(Kit.Picture("fx/flare").Size(star.Size.X * 3).Alpha(0));
        shine.RotateTo(350, 1.1f);
        shine.FadeTo(.9f, .5f).Then(() =>
        {
            star.Sprite = lit;
            star.ScaleTo(1, .4f, Ease.OutBack).Delay(.1f);
            shine.FadeTo(0, .6f).Then(shine.Destroy);
        });
    }

    void Celebrate(CardRecord before, CardRecord card)
    {
        if (card.Level != before.Level)
        {
            iCard.CardLevel.ScaleTo(1.3f, .4f, Ease.OutQuad).Then(() => LevelParticle.Burst(36));
            // The delay of .45 seconds lets the growth of .4 seconds finish before the badge
            // shrinks back.
            iCard.CardLevel.ScaleTo(1, .4f).Delay(.45f);
        }

        foreach (var row in (StarRow[])[stars, iCard.CardStars])
        {
            // Going from 2 stars to 4, Take(4) and Skip(2) leave the third and fourth; with no new
            // star nothing is left.
            foreach (var star in row.Stars.Take(card.Stars).Skip(before.Stars))
                Ignite(star);
        }

        if (card.Power <= before.Power)
            return;
        LevelParticle2.Burst(24);
        hero.Clip = Sprites.Cycle(card.KindId, Motion.Attack);
        // Drops an earlier pending return to idle, which would otherwise cut this attack short.
        CancelCalls();
        After(1.6f, () => hero.Clip = Sprites.Cycle(card.KindId, Motion.Idle));
    }
}
