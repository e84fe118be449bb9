namespace Tarnaval.Driver;

/// <summary>Looks on while the driver plays, to show or to time the game.</summary>
public interface ISpectator
{
    void BeforeTap(GameDriver game);

    void AfterStep(GameDriver game);
}
