namespace Tarnaval.Game.Ui;

/// <summary>On a picture: keeps it showing the player's avatar.</summary>
public sealed class SetAvatar(float UpdateRate = .5f) : Component
{
    int? shown;

    protected override void OnStart()
    {
        Poll();
        Every(UpdateRate, Poll, first: UpdateRate);
    }

    void Poll()
    {
        if (QuorPrefs.GetInt("ava") is var avatar && avatar != shown)
            (((Picture)Node).Sprite, shown) = (AssetManager.Avatar[avatar], avatar);
    }
}
