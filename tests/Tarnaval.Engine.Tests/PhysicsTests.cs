/*
 * Checks movement, searches, rays and contacts in a space whose ground runs from -10 to 10 in x
 * and from -6 to 6 in z. The constructor shows one space on the world of Stage, and Walker and Put
 * fill it with agents and bodies before Play moves them. Places are in ground units, of which one
 * is 40 canvas units in x and 30 in z.
 */
namespace Tarnaval.Engine.Tests;

public class PhysicsTests : Stage
{
    readonly Space space;

    public PhysicsTests() => space = Show(new Space(Rect.Between(new(-10, -6), new(10, 6)), new(40, 20, 30)).At(100, 0));

    [Fact]
    public void An_agent_gathers_speed_and_stops_short_of_its_destination()
    {
        var agent = Walker(-5, 0, to: new(5, 0, 0));
        (agent.Acceleration, agent.StoppingDistance) = (4, 2);
        // Acceleration 4 gives a speed of .8 after .2 s and reaches the limit of 2 after .5 s.
        Play(.2f);
        Assert.Equal(.8f, agent.Velocity.X, .01f);
        Play(1);
        Assert.Equal(2, agent.Velocity.X, .01f);
        Play(6);
        Assert.InRange(agent.Place.X, 3, 3.6f);
        // The node's position is relative to the space, so the 100 by which the space is shifted
        // does not appear.
        Assert.Equal(new Vector2(agent.Place.X * 40, 0), agent.Node.Position);
    }

    [Fact]
    public void Agents_pass_an_obstacle_and_each_other_head_on()
    {
        var rock = Put(new Body(space) { Radius = 1, Place = new(-3, 0, 0) });
        var (east, west) = (Walker(-6, 0, to: new(6, 0, 0)), Walker(6, 0, to: new(-6, 0, 0)));
        for (var step = 0; step < 500; step++)
        {
            Play();
            Assert.True(Vector3.Distance(east.Place, west.Place) > .8f && Vector3.Distance(east.Place, rock.Place) > 1.3f);
        }

        Assert.Equal((6, -6), (MathF.Round(east.Place.X), MathF.Round(west.Place.X)));
    }

    [Fact]
    public void A_heap_of_agents_spreads_out_on_the_ground_and_cannot_hold_up_one_of_higher_priority()
    {
        var crowd = Enumerable.Range(0, 30).Select(_ => Walker(0, 5.5f)).ToList();
        Play(4);
        Assert.All(crowd, one => Assert.True(one.Place.Z <= 6 && crowd.All(other => other == one || Vector3.Distance(one.Place, other.Place) > .9f)));

        var giant = Walker(-6, 5, to: new(9, 0, 5));
        giant.Priority = 5;
        Play(6);
        Assert.Equal(5, giant.Place.Z);
        // Twelve units at speed 2 take the whole six seconds, so reaching 5.6 leaves at most .2 s
        // lost to gathering speed and to the crowd.
        Assert.InRange(giant.Place.X, 5.6f, 6);
    }

    [Fact]
    public void The_nearest_body_is_the_one_that_a_scan_finds_even_among_equals()
    {
        // Whole coordinates make ties common, and so many bodies at once give the index a long sort.
        var random = new Random(3);
        Vector3 Spot() => new(random.Next(-10, 11), 0, random.Next(-6, 7));
        var bodies = Enumerable.Range(0, 600).Select(_ => Put(new Body(space) { Place = Spot() }, random.Pick("a", "b", "c"))).ToList();
        for (var round = 0; round < 500; round++)
        {
            var (point, within) = (Spot(), random.Pick(1, 2, float.PositiveInfinity));
            // MinBy keeps the first of equals, so a tie between tags goes to the one listed first,
            // b before a. With nothing in reach both sides are null.
            var scanned = World.Tagged("b").Concat(World.Tagged("a")).Select(node => node.Get<Body>()!)
                .Where(body => Vector3.Distance(body.Place, point) < within).MinBy(body => Vector3.Distance(body.Place, point));
            Assert.Same(scanned, space.Nearest(point, ["b", "a"], within));
            // Moving, hiding and destroying bodies in each round makes the index keep up with
            // changes; the destruction takes effect in the step that follows.
            random.Pick(bodies).Place = Spot();
            random.Pick(bodies).Node.Active ^= true;
            bodies[round].Node.Destroy();
            Play();
        }
    }

    [Fact]
    public void A_sphere_finds_the_bodies_whose_sides_or_tops_it_reaches()
    {
        // The near side of this body is at 2.9, inside the radius of 3. The third body is 4.24
        // away, although neither of its coordinates exceeds 3.
        var wide = Put(new Body(space) { Radius = 2, Place = new(4.9f, 0, 0) });
        Put(new Body(space) { Place = new(0, 0, 3.6f) });
        Put(new Body(space) { Place = new(-3, 0, 3) });
        var found = new List<Body>();
        space.Overlap(default, 3, found);
        Assert.Equal([wide], found);
        // The underside of this sphere is at 2.1, above the wide body's top. Overlap also drops
        // what the list held from the call before.
        space.Overlap(new(4.9f, 2.6f, 0), .5f, found);
        Assert.Empty(found);
    }

    [Fact]
    public void A_ray_from_the_viewer_meets_the_ground_under_the_pointer()
    {
        // The space stands at 100, so the pointer is over (80 / 40, -90 / 30), which is (2, -3).
        // Below, 200 / 30 lies beyond the ground's edge at 6.
        Assert.True(Vector3.Distance(new(2, 0, -3), space.Raycast(space.RayThrough(new(180, -90)), 1000)!.Value) < .001f);
        Assert.Null(space.Raycast(space.RayThrough(new(180, -90)), 10));
        Assert.Null(space.Raycast(space.RayThrough(new(180, 200)), 1000));
    }

    [Fact]
    public void A_trigger_tells_once_when_a_touch_begins_and_when_it_ends()
    {
        Put(new Body(space), "post");
        var probe = space.Add(new Probe());
        var trigger = probe.Attach(new Trigger(space) { Radius = .1f, Place = new(-1, 1, 0) });
        for (var step = 0; step < 20; step++)
        {
            trigger.Place += new Vector3(.1f, 0, 0);
            Play();
        }

        Assert.Equal(["+post", "-post"], probe.Heard);
    }

    Agent Walker(float x, float z, Vector3? to = null) => Put(new Agent(space) { Place = new(x, 0, z), Speed = 2, Destination = to });

    T Put<T>(T body, string? tag = null) where T : Body => space.Add(new Node { Tag = tag }.With(body)).Get<T>()!;

    sealed class Probe : Node, IContactListener
    {
        public List<string> Heard { get; } = [];

        public void ContactBegan(Body other) => Heard.Add("+" + other.Node.Tag);

        public void ContactEnded(Body other) => Heard.Add("-" + other.Node.Tag);
    }
}
