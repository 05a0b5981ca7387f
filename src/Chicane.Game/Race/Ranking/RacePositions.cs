namespace Chicane.Game.Race.Ranking;

public static class RacePositions
{
    extension(RacePosition position)
    {
        /// <summary>Three for a win, down to none off the podium.</summary>
        public int Stars => position is >= RacePosition.First and <= RacePosition.Third ? 4 - (int)position : 0;
    }
}
