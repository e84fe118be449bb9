/*
 * Hands StarPathPopup the four-star settings; the null CollectSound makes an accepted collect
 * silent, though the prize still celebrates.
 */
namespace Tarnaval.Game.Adventures;

public sealed class FourStarPathPopup() : StarPathPopup(new("forstpt2", "k4star5p", CollectSound: null, "modes/four-star", "peaks", "مسیر چهار ستاره",
    "کارت‌های چهار و پنج ستاره با هر آسیبی که می‌زنند شما را پیش می‌برند"))
{
    public static FourStarPathPopup? instance => World.Current.Instance<FourStarPathPopup>();
}
