/*
 * Hands StarPathPopup the five-star settings; the base loads, draws and collects, playing
 * "Collect2" after an accepted collect.
 */
namespace Tarnaval.Game.Adventures;

public sealed class FiveStarPathPopup() : StarPathPopup(new("fivstpt2", "k5star5p", CollectSound: "Collect2", "modes/five-star", "stars", "مسیر پنج ستاره",
    "کارت‌های پنج ستاره با هر آسیبی که می‌زنند شما را پیش می‌برند"))
{
    public static FiveStarPathPopup? instance => World.Current.Instance<FiveStarPathPopup>();
}
