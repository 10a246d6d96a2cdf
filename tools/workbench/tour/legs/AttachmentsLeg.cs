namespace Gunwagon.Workbench;

/// <summary>The lobby's car with every attachment, as it starts and in the fight.</summary>
internal sealed class AttachmentsLeg : ILeg
{
    public void Walk(Tour tour)
    {
        tour.Start(record =>
        {
            (record.playerLevel, record.Now_Wave) = (40, 61);
            LateGame.Attach(record);
        });
        tour.Shot("start", 1.3f);
        tour.Shot("fight", 7f);
        tour.Shot("later", 6f);
    }
}
