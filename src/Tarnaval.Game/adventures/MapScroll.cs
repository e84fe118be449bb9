using Tarnaval.Art.Map;

namespace Tarnaval.Game.Adventures;

/// <summary>The campaign's areas side by side, like an unrolled painting that the player drags along.</summary>
public sealed class MapScroll : Node, IDraggable
{
    /// <summary>The scale at which an area fills the screen. The pictures are made for it, so that they are sharp there.</summary>
    public const float ZoomedIn = 1.8f;

    const float Seconds = 1.5f, Delay = .02f, Friction = .92f, WheelStep = 120, Hem = 40;

    /// <summary>A view cannot centre on what lies near an end, so shares there are nudged inward, each step on the last one's result.</summary>
    static readonly (float From, float To, float Factor)[] Nudges = [(.8f, 1, .9f), (.2f, .4f, 1.2f), (0, .2f, 1.4f)];

    readonly Node MapContent;
    float scale = 1, scroll, velocity;
    bool dragging;

    public MapScroll(IReadOnlyList<Lev> areas)
    {
        Solid = true;
        MapContent = Add(new Node().Size(areas.Count * CampaignPlan.PanelWidth, CampaignPlan.PanelHeight));
        foreach (var (index, area) in areas.Index())
        {
            MapContent.Add(area.At(Align.Left, index * CampaignPlan.PanelWidth));
            foreach (var (edge, outward) in new[] { (Align.TopLeft, 1), (Align.BottomLeft, -1) })
                MapContent.Add(Kit.Picture("map/hem").Size(CampaignPlan.PanelWidth, Hem).At(edge, index * CampaignPlan.PanelWidth, outward * Hem));
        }
    }

    bool IDraggable.CanDrag => true;

    /// <summary>How much wider than the screen the map is.</summary>
    float Slack => Math.Max(1, MapContent.Size.X * scale / ZoomedIn - Extent.X);

    /// <summary>Jumps to a share of the map's width.</summary>
    public void LookAt(float h) => ScrollTo(Nudged(h));

    /// <summary>Glides to a share of the map's width and to a scale. The map is never higher than the screen, so it has no other axis.</summary>
    public void MoveScrollMap(float h, float toScale)
    {
        CancelTweens();
        velocity = 0;
        TweenValue(scale, toScale, Seconds, value => scale = value, Ease.OutQuint).Delay(Delay);
        TweenValue(scroll, Nudged(h), Seconds, ScrollTo, Ease.OutQuint).Delay(Delay);
    }

    /// <summary>Glides one area to the left (-1) or to the right (1).</summary>
    public void Turn(int direction) =>
        TweenValue(scroll, scroll + direction * CampaignPlan.PanelWidth * scale / ZoomedIn / Slack, .5f, ScrollTo, Ease.OutCubic);

    void IDraggable.Drag(Vector2 point, Vector2 delta)
    {
        (dragging, velocity) = (true, float.Lerp(velocity, -delta.X, .6f));
        ScrollTo(scroll - delta.X / Slack);
    }

    void IDraggable.EndDrag() => dragging = false;

    void IDraggable.Wheel(Vector2 point, float notches) => ScrollTo(scroll - notches * WheelStep / Slack);

    protected override void OnUpdate()
    {
        velocity *= Math.Abs(velocity) < .1f ? 0 : dragging ? .7f : Friction;
        ScrollTo(scroll + (dragging ? 0 : velocity / Slack));
    }

    static float Nudged(float h) => Nudges.Aggregate(h, (share, nudge) => share >= nudge.From && share < nudge.To ? share * nudge.Factor : share);

    void ScrollTo(float share)
    {
        scroll = Math.Clamp(share, 0, 1);
        (MapContent.Scale, MapContent.Position) = (new(scale / ZoomedIn), new(Slack * (.5f - scroll), 0));
    }
}
