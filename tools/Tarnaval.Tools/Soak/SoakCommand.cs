/*
 * Builds the soak command, which cuts the wanted taps into runs with seeds of their own, plays
 * them in parallel and then adds up what each run recorded. Stories for a reader go to the error
 * stream, and the "name value" lines to standard output. A single fault of any kind makes the exit
 * code 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Tarnaval.Tools.Soak;

/// <summary>Random play over a faulty network. It prints one "name value" a line, and fails on any exception or dead end.</summary>
static class SoakCommand
{
    /// <summary>The taps of one account. Run N of a soak is the whole of the soak with a seed N higher, so a fault can be played again alone.</summary>
    const int TapsPerRun = 2000;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var taps = new Option<int>("--taps") { DefaultValueFactory = _ => 100_000 };
        var command = new Command("soak", "Tap at random while replies are delayed, dropped, refused and garbled.") { seed, taps };
        command.SetAction(args =>
        {
            var total = Math.Max(0, args.GetValue(taps));
            // Rounds up, so 4500 taps make three runs of 2000, 2000 and 500, and a total of zero
            // makes none. The list matters: a lazy query would build new, unplayed runs each time
            // the results are read.
            var runs = Enumerable.Range(0, (total + TapsPerRun - 1) / TapsPerRun)
                .Select(index => new SoakRun(args.GetValue(seed) + index, Math.Min(TapsPerRun, total - index * TapsPerRun))).ToList();
            Parallel.ForEach(Partitioner.Create(runs, loadBalance: true), new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, run => run.Play());

            var faults = runs.SelectMany(run => run.Exceptions.Concat(run.DeadEnds).Concat(run.OutOfStep)).ToList();
            // The runs stand in order of seed, so the first fault of a kind carries the lowest
            // seed that met it.
            foreach (var alike in faults.GroupBy(fault => fault.Kind))
                Console.Error.WriteLine($"{alike.Count()} times, first with --seed {alike.First().Seed} --taps {TapsPerRun}: {alike.First().Story}");
            var reached = runs.SelectMany(run => run.Screens).ToHashSet();
            var never = SoakRun.AllScreens.Where(screen => !reached.Contains(screen)).DefaultIfEmpty("none");
            Console.Error.WriteLine($"Never reached: {string.Join(", ", never)}");
            var battles = runs.SelectMany(run => run.BattlesEnded).CountBy(kind => kind).Select(kind => $"{kind.Key} {kind.Value}");
            Console.Error.WriteLine($"Battles fought to the end: {string.Join(", ", battles.Order().DefaultIfEmpty("none"))}");
            Console.WriteLine($"taps {runs.Sum(run => run.Taps)}");
            Console.WriteLine($"screens {reached.Count}");
            Console.WriteLine($"exceptions {runs.Sum(run => run.Exceptions.Count)}");
            Console.WriteLine($"stuck {runs.Sum(run => run.DeadEnds.Count)}");
            // This count and the three for balances, orders and events pick faults by words in
            // their Kind, as SoakRun and LedgerWatch write them. Reword a Kind there and its count
            // drops to 0 here, though the exit code still tells of the fault.
            Console.WriteLine($"twice {runs.Sum(run => run.OutOfStep.Count(fault => fault.Kind.Contains("carried out twice")))}");
            Console.WriteLine($"out_of_step {runs.Sum(run => run.OutOfStep.Count(fault => fault.Kind.Contains("balance")))}");
            Console.WriteLine($"orders_twice {runs.Sum(run => run.OutOfStep.Count(fault => fault.Kind.Contains("order")))}");
            Console.WriteLine($"events_astray {runs.Sum(run => run.OutOfStep.Count(fault => fault.Kind.Contains("analytics")))}");
            // Printed for information only; it does not change the exit code.
            Console.WriteLine($"unchecked_spells {runs.Sum(run => run.Unchecked)}");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
