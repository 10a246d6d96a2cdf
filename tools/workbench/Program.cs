/*
 * Runs the verb whose usage starts with the first argument and turns the outcome into an exit
 * code: 2 for wrong usage, 1 if any fault was reported, otherwise 0.
 */
using System.Globalization;
using Gunwagon.Workbench;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var verbs = Discovery.All<IVerb>();
var chosen = Array.Find(verbs, verb => verb.Usage.Split(' ')[0] == args.FirstOrDefault());
try
{
    (chosen ?? throw new UsageException("name a verb")).Run(new Arguments(args.Skip(1)));
}
catch (UsageException error)
{
    Console.Error.WriteLine($"error: {error.Message}");
    // Without a chosen verb, the usage of each is listed.
    foreach (var verb in chosen is null ? verbs : [chosen])
    {
        Console.Error.WriteLine($"usage: ./workbench.sh [--debug] {verb.Usage}");
    }

    return 2;
}
catch (StartupException refusal)
{
    Report.Fault("error", refusal.Message);
}

Report.Line("faults", Report.FaultCount);
return Report.FaultCount == 0 ? 0 : 1;
