namespace Tarnaval.Server;

/// <summary>Why the server turns games away at their start.</summary>
public enum Gate { Open, Maintenance, Update, Ban }

/// <summary>The three gates of the start-up. Whoever runs the server closes one; nothing is saved of it.</summary>
sealed class Gates : Module
{
    /// <summary>As the wire tells it: 1 when that gate is the closed one.</summary>
    public static int Flag(Request request, Gate gate) => request.Options.Gate == gate ? 1 : 0;

    public override void Settings(Request request, Fields settings)
    {
        (settings["main"], settings["forceup"]) = (Flag(request, Gate.Maintenance), Flag(request, Gate.Update));
        settings["maint"] = request.Say(
            "در حال تعمیر دیوارهای شهر هستیم. یک ساعت دیگر به ترنوال برگردید.", "We are mending the city walls. Please come back in an hour.");
    }
}
