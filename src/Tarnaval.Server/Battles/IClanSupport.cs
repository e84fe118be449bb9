namespace Tarnaval.Server;

/// <summary>The module that knows what a clan lends to its lords.</summary>
public interface IClanSupport
{
    /// <summary>The orange card that joins a lord's team; null for none. In battle it stands as the side's tower, with the card's stats.</summary>
    Fighter? ClanCard(Realm realm, Player lord, bool attacking);
}
