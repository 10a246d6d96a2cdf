namespace Gunwagon.Workbench;

/// <summary>Walks through the game's screens in the real window and saves a picture of each.</summary>
internal sealed class TourVerb : IVerb
{
    public string Usage => "tour DIR [--language N] [--only LEG,...]";

    public void Run(Arguments arguments)
    {
        var language = arguments.Option("--language", 0);
        var legs = Discovery.Named<ILeg>("Leg", arguments.Option("--only"));
        var folder = arguments.Words(atLeast: 1)[0];
        Studio.InWindow(window =>
        {
            var tour = new Tour(window, folder, language);
            foreach (var (name, leg) in legs)
            {
                tour.Run(name, () => leg.Walk(tour));
            }

            Report.Line("pictures", tour.Pictures);
        });
    }
}
