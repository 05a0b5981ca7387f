using Chicane.Game.Race.Ranking;

namespace Chicane.Game.UI.Results;

/// <summary>Fills the places still open in the results with the racers still on the track, in their running order.</summary>
public sealed class LiveStanding : Component
{
    public required IReadOnlyList<ResultRow> Rows { get; init; }

    protected override void OnFrame()
    {
        if (RankManager.instance is not { } ranking || !ranking.Node.IsAlive)
        {
            return;
        }

        int row = 0;
        foreach (var racer in ranking.sortedPlayer)
        {
            if (!ranking.AllRacersInfoDictionary.TryGetValue(racer.CarObject, out var info) || info.HasCompletedRace)
            {
                continue;
            }

            while (row < Rows.Count && Rows[row].Settled)
            {
                row++;
            }

            if (row >= Rows.Count || !Rows[row].Node.Active)
            {
                return;
            }

            Rows[row++].ShowLive(racer.CarObject, info.NameOfPlayer);
        }
    }
}
