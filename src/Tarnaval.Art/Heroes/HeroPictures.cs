namespace Tarnaval.Art.Heroes;

/// <summary>A still portrait and a still figure of every hero.</summary>
internal sealed class HeroPictures : IDrawingSource
{
    public IEnumerable<(string Key, Func<Drawing> Make)> Drawings()
    {
        foreach (var hero in Roster.All)
        {
            yield return ($"portraits/{hero.Id}", () => Puppet.Portrait(hero.Id, 0));
            yield return ($"figures/{hero.Id}", () => Puppet.Figure(hero.Id, Motion.Idle, 0));
        }
    }
}
