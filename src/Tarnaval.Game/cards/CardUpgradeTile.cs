/*
 * Shows one track of a card and offers its next level. Show derives the lock, bonus, texts and
 * button from the card record, and can be repeated after each change. A tap only hands the tile to
 * upfunc; the popup sends the request, sets Waiting around it and calls Celebrate after the
 * redraw.
 */
namespace Tarnaval.Game.Cards;

/// <summary>One upgrade track of the card details.</summary>
/// <param name="track">Which one.</param>
/// <param name="upfunc">Opens its level-up dialog.</param>
public sealed class CardUpgradeTile(Track track, Action<CardUpgradeTile> upfunc) : View
{
    /// <summary>The title, which for the special track is the power's name, and that power's description.</summary>
    Label SpTtitle = null!, SpDesc = null!;

    /// <summary>The bonus now.</summary>
    Amount upText = null!;

    /// <summary>The track's level.</summary>
    Badge BadgeText = null!;

    Picture ItemImage = null!, overlayImage = null!;
    Node loading = null!, max = null!;
    Button button = null!;
    Particles sparkles = null!;

    public Track Track => track;

    /// <summary>Its upgrade is in flight, and a spinner stands in for the button.</summary>
    public bool Waiting { get; set => (field, loading.Active, button.Active) = (value, value, !value && !max.Active); }

    public void Upgrade() => upfunc(this);

    public void Show(CardRecord card)
    {
        var (kind, level, most) = (card.Kind, card.TrackLevel(track.Index), card.Kind["maxs"].Int);
        // The kind can ever reach the stars that the track needs. For a track that needs 3, a kind
        // with at most 2 gets a dash and the text about rarer cards, while a 2-star card of a
        // 4-star kind sees the bonus and the stars still to earn.
        var (exists, special) = (most >= track.Stars, kind["spcd"]);
        button.Interactable = exists && card.Stars >= track.Stars;
        (overlayImage.Active, overlayImage.Sprite) = (!button.Interactable, AssetManager.PicCardItemsOverlays[track.LockFor(most)]);
        (BadgeText.Active, BadgeText.Text, ItemImage.Sprite) = (button.Interactable, $"{level}", AssetManager.PicItemz[track.PictureOf(kind)]);
        // The bonus table is read only when the track exists for this kind.
        upText.Number.Text = exists ? "+" + QuorPlugins.KMBMaker(kind[track.Key][level][0].Int) : "-";
        (SpTtitle.Text, SpDesc.Text) = !exists ? (track.Title, "ویژه کارت‌های کمیاب‌تر")
            : track.IsSpecial ? (special[0].Text, special[1].Text)
            : (track.Title, button.Interactable ? "در هر نبرد همراه کارت است" : QuorConnect.GetLang("با {0} ستاره باز می‌شود", track.Stars));
        // Has to come before the next line, because the setter of Waiting reads max.Active.
        max.Active = level == Track.TopLevel;
        // Leaves the value as it is but runs the setter again, which hides the button at the top
        // level and keeps the spinner if a request is in flight.
        Waiting = Waiting;
    }

    public void Celebrate()
    {
        BadgeText.Pop(1.6f);
        ItemImage.Pop();
        sparkles.Burst(20);
    }

    /// <summary>
    /// Button, spinner and ribbon share the last node, so the tile keeps its height when they
    /// change places.
    /// </summary>
    protected override Node Build() => Kit.Picture("kit/row-dark").Named(track.Key).Holding(Kit.Column(
        SpTtitle = Kit.Text(track.Title, 20).Gold().Height(28),
        Kit.Picture(track.IsSpecial ? "kit/cell-gold" : "kit/cell").Size(104).Holding(
            ItemImage = new Picture().Margin(8),
            overlayImage = new Picture(),
            BadgeText = new Badge(44).At(Align.TopRight, 16, 8).Mirrored(),
            sparkles = Kit.Sparkles().Size(48)),
        upText = new Amount("icons/" + track.Icon, 28),
        SpDesc = Kit.Text(size: 16).Coloured(Theme.Parchment).Wrapped(),
        new Node(
            button = Kit.Button("ارتقا", Upgrade).Size(0, 52),
            loading = Kit.Spinner().Size(44).Hidden(),
            max = Kit.Ribbon(Kit.Plain("MAX")).Hidden()).Height(52)).Gap(2).Margin(8, 8, 8, 12));
}
