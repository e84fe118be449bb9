/*
 * Extends the common member row with the damage dealt: the record shortens the entry's number to
 * text once, on construction, and the cell shows it in a pill that Build adds at the row's end.
 */
namespace Tarnaval.Game.Clan;

/// <summary>A member who has attacked the giant.</summary>
public sealed record MembersAttackItemData : MemberItemData
{
    public MembersAttackItemData(Json entry, int position) : base(entry, position) => damage = QuorPlugins.KMBMaker(entry["mdm"].Int);

    public string damage { get; }
}

public sealed class MembersAttackItem : LordCell<MembersAttackItemData>
{
    Amount MemberDamage = null!;

    public override void SetItemData(MembersAttackItemData data)
    {
        Draw(data.num, AssetManager.Avatar[data.ava], data.name, data.power, data.IsPlayer);
        MemberDamage.Number.Text = data.damage;
    }

    protected override Node Build()
    {
        // Has to come first, as the base assigns Row.
        var cell = base.Build();
        Row.Add(Kit.Picture("kit/pill").Size(124, 44).Holding(MemberDamage = new Amount("icons/swords")));
        MemberDamage.Number.Gold();
        return cell;
    }
}
