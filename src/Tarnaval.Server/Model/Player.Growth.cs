namespace Tarnaval.Server;

// The lord's own level, and the energy that battles cost.
public sealed partial class Player
{
    public const int TopLevel = 60, SecondsPerEnergy = 180;

    public int Level { get; set; } = 1;

    /// <summary>Within the current level.</summary>
    public int Experience { get; set; }

    /// <summary>Gifts and purchases may take it above <see cref="EnergyLimit"/>.</summary>
    public int Energy { get; set; }

    /// <summary>When the wait for the next free energy began.</summary>
    public int EnergyTime { get; set; }

    /// <summary>Free energy stops coming at this amount.</summary>
    public int EnergyLimit => 28 + 2 * Level;

    /// <summary>The experience that fills the bar at a level.</summary>
    public static int ExperienceToLeave(int level) => 20 + 20 * level + 2 * level * level;

    /// <summary>A new level fills the energy up.</summary>
    public void GiveExperience(int amount)
    {
        for (Experience += amount; Level < TopLevel && Experience >= ExperienceToLeave(Level); Energy = Math.Max(Energy, EnergyLimit))
            Experience -= ExperienceToLeave(Level++);
        Experience = Math.Min(Experience, ExperienceToLeave(Level));
    }

    public void GiveEnergy(int amount) => Energy = Math.Min(Most, Energy + amount);

    public void PayEnergy(int price) => Energy -= price <= Energy ? price : throw Refusal.NoEnergy;

    public void RefillEnergy(int now)
    {
        var earned = Math.Max(0, now - EnergyTime) / SecondsPerEnergy;
        Energy = Math.Max(Energy, Math.Min(EnergyLimit, Energy + earned));
        EnergyTime = Energy >= EnergyLimit ? now : EnergyTime + earned * SecondsPerEnergy;
    }
}
