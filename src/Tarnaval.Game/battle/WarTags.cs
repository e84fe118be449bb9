namespace Tarnaval.Game.Battle;

/// <summary>The tags that divide the battlefield.</summary>
public static class WarTags
{
    public const string OwnUnit = "selft", OwnBuilding = "selfb", EnemyUnit = "enemyt", EnemyBuilding = "enemyb", Ground = "warland";

    static readonly string[] Own = [OwnUnit, OwnBuilding], Enemy = [EnemyUnit, EnemyBuilding];

    public static bool IsOwn(string? tag) => tag is OwnUnit or OwnBuilding;

    /// <summary>What something with this tag attacks, units first.</summary>
    public static string[] FoesOf(string? tag) => IsOwn(tag) ? Enemy : Own;
}
