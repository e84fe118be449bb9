/*
 * Carries a track upgrade from the tile to the server and back. A tile's button calls
 * OfferUpgrade, whose dialog calls UpgradeTrack when confirmed. An accepted reply goes through
 * Refresh, which redraws every tile by way of Init and ShowTracks.
 */
namespace Tarnaval.Game.Cards;

// The four upgrade tracks, which open with the card's stars and are paid in goods.
public sealed partial class CardPopup2
{
    void ShowTracks()
    {
        LockTab2.Active = maxs < 3;
        foreach (var tile in CardILS)
            tile.Show(Card);
    }

    void OfferUpgrade(CardUpgradeTile tile)
    {
        var (track, dialog) = (tile.Track, QuorPlugins.ShowUniUpgradePopup());
        var (level, table) = (Card.TrackLevel(track.Index), Card.Kind[track.Key]);
        (dialog.topICON.Sprite, dialog.topTITLE.Text, dialog.Desc.Text) = (AssetManager.UniImagez["skill"], "ارتقای کارت", track.Description);
        dialog.ShowSubject($"figures/{Card.KindId}");
        (dialog.from.Text, dialog.to.Text) = (QuorConnect.GetLang("سطح {0}", level), QuorConnect.GetLang("سطح {0}", level + 1));
        (dialog.upITEM1.Title.Text, dialog.upITEM1.Picture.Sprite) = (track.RowTitle, Sprites.Get("icons/" + track.Icon));
        // Each table entry holds the bonus at 0 and the price of reaching that level at 1: from
        // level 2, the dialog compares entries 2 and 3 and asks the price in entry 3.
        dialog.upITEM1.Show("+" + table[level][0].Text, "+" + table[level + 1][0].Text);
        dialog.ShowNeeds(table[level + 1][1]);
        dialog.upgradeFUNC = () =>
        {
            UpgradeTrack(tile);
            dialog.Exit();
        };
    }

    void UpgradeTrack(CardUpgradeTile tile) => tile.Waiting |= Send(Form.Action("unipolo", tile.Track.Key).Add("xard", Card.Index), reply =>
    {
        // Cleared before the reply is judged, so that a refusal also brings the button back.
        tile.Waiting = false;
        if (reply.Refused || !Refresh(reply["card"]))
            return;
        SoundManager.PlaySound("SkillUp");
        tile.Celebrate();
        UniUpgradePopup.instance?.Exit();
        SyncAndReloadList();
    });
}
