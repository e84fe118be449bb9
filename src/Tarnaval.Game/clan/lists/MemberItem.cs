namespace Tarnaval.Game.Clan;

/// <summary>One member of the clan.</summary>
/// <param name="mId">The position in the reply, from 0.</param>
/// <param name="uid">The user id.</param>
/// <param name="ava">The avatar's index.</param>
/// <param name="name">What the member is called.</param>
/// <param name="power">The member's power; in the mill, the member's contribution.</param>
public record MemberItemData(int mId, int uid, int ava, string name, string power)
{
    public MemberItemData(Json entry, int position)
        : this(position, entry["uid"].Int, entry["ava"].Int, entry["un"].Text, QuorPlugins.KMBMaker(entry["fpw"].Int))
    {
    }

    /// <summary>The place that is shown.</summary>
    public string num => Placeholders.Fill("{0}", mId + 1);

    public bool IsPlayer => uid == QuorPrefs.GetInt("uid");
}

/// <summary>A member in the hall's list or the mill's.</summary>
public sealed class MemberItem(string numberPicture = "icons/power") : LordCell<MemberItemData>(numberPicture)
{
    /// <summary>The leader's crown, and the button that removes the member.</summary>
    Node MemberKing01 = null!, MemberKick = null!;

    int uid;

    public override void SetItemData(MemberItemData data)
    {
        (uid, Name) = (data.uid, "Member" + data.uid);
        Draw(data.num, AssetManager.Avatar[data.ava], data.name, data.power, data.IsPlayer);
        if (EtehadPopup.instance is { } hall)
            (MemberKing01.Active, MemberKick.Active) = (uid == hall.LeaderUID, hall.PlayerLeads && !data.IsPlayer);
    }

    protected override Node Build()
    {
        var cell = base.Build();
        MemberKing01 = Avatar.Add(Kit.Icon("crown", 36).At(Align.TopRight, 12, 12).Set(crown => crown.Rotation = -24).Named("Crown").Hidden());
        MemberKick = Row.Add(Kit.RoundButton("cross", Kick, 52).Hidden());
        return cell;
    }

    void Kick() => EtehadPopup.instance?.UKick(uid);
}
