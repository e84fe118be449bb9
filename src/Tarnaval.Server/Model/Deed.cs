namespace Tarnaval.Server;

/// <summary>Something that a player does, which tasks, missions and chests count. See <see cref="Request.Did"/>.</summary>
public enum Deed
{
    // The village
    UpgradeFarm, UpgradeSawmill, CollectWheat, CollectWood, CollectInnCoins, UpgradeCommandCentre, UpgradeFlag,
    UpgradeHideout, Deposit, OpenEventChest, UpgradeInn, StartMission, CollectMission, TradeCardsForPowder, UpgradePower,

    // Cards
    DrawCard, LevelCard, StarCard, RaiseMerit, UpgradeTrack, EquipGear, UpgradeSlot, ForgeGear,

    // Battles and events
    FightBattle, WinBattle, WinMapLevel, OpenMapChest, UsePower, Raid, WinRaid, Spy, RunCave, FightGiant, CollectEventStep,

    // The clan
    JoinClan, DonateToClan, FightClanGiant, FillClanTower, UseClanMill, SendChat,

    // The shop
    WatchVideo, BuyInBlackMarket, Purchase,
}
