/*
 * Offers the leader and the other members different buttons below the member list. All nodes start
 * hidden until Show picks a set. ReloadEtehad finds this view by its type in the tree and calls
 * Show after each sync, and the buttons lead straight to the hall's methods.
 */
namespace Tarnaval.Game.Clan;

/// <summary>The leader renames, sets the minimum power and dissolves; every other member may leave.</summary>
sealed class ManagementButtons(EtehadPopup hall) : View
{
    Node eSetName = null!, eSetMinPower = null!, eDeleteBt = null!, eLeaveBt = null!, note = null!;

    /// <summary>
    /// Sets all five nodes each time, so the sets also swap correctly when the leadership changes
    /// while the hall is open.
    /// </summary>
    public void Show(bool leads)
    {
        eSetName.Active = eSetMinPower.Active = eDeleteBt.Active = leads;
        eLeaveBt.Active = note.Active = !leads;
    }

    protected override Node Build()
    {
        Size = new(0, 56);
        return Kit.Row(
            eSetName = Kit.Button("icons/edit", "تغییر نام", hall.ESetName, Tone.Turquoise).Size(0).Hidden(),
            eSetMinPower = Kit.Button("icons/power", "حداقل قدرت", hall.ESetMinPower, Tone.Turquoise).Size(0).Hidden(),
            eDeleteBt = Kit.Button("icons/trash", "منحل کردن", hall.EDelete, Tone.Red).Size(0).Hidden(),
            note = Kit.Well(Kit.Row(Kit.Icon("crown"), Kit.Text("اداره اتحاد و خرید ارتقاها با رئیس است", 20).AtStart()), 8).Hidden(),
            eLeaveBt = Kit.Button("icons/exit", "ترک اتحاد", hall.ELeave, Tone.Red).Size(248, 0).Hidden());
    }
}
