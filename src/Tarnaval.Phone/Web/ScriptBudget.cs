using Jint;

namespace Tarnaval.Phone;

/// <summary>Stops a script that runs on and on. It counts statements and memory rather than time, so every machine stops at the same place.</summary>
sealed class ScriptBudget : Constraint
{
    const int Statements = 200_000, Bytes = 64 << 20, LongestArray = 1 << 20;

    int left;
    long allocatedBefore;

    public bool Spent { get; private set; }

    public Options Limit(Options options) => options.Constraint(this).MaxArraySize(LongestArray).RegexTimeoutInterval(TimeSpan.FromSeconds(.5));

    public void Refill() => (left, allocatedBefore, Spent) = (Statements, GC.GetAllocatedBytesForCurrentThread(), false);

    public override void Check()
    {
        if (Spent |= --left < 0 || GC.GetAllocatedBytesForCurrentThread() - allocatedBefore > Bytes)
            throw new TimeoutException("The script was stopped.");
    }

    /// <summary>The engine asks for this at every entry, which a script can cause at will; only <see cref="Refill"/> counts.</summary>
    public override void Reset() { }
}
