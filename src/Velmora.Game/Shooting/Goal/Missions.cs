using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>The missions that shots count towards, by their numbers in the save data.</summary>
public static class Missions
{
    public static readonly int[] AnyGoal = [1, 5, 13];
    public static readonly int[] Left = [2];
    public static readonly int[] Right = [3];
    public static readonly int[] Top = [4];
    public static readonly int[] CornerRight = [6, 14];
    public static readonly int[] CornerLeft = [7, 14];
    public static readonly int[] Boxes = [8];
    public static readonly int[] Rings = [9];
    public static readonly int[] Holes = [10];
    public static readonly int[] Bullseyes = [11];
    public static readonly int[] WideShots = [12];

    /// <summary>Counts one more for the current mission, if it is among these.</summary>
    public static void Count(int[] missions)
    {
        if (missions.Contains(DataSaver.instance.currMission))
            DataSaver.instance.currMissionCounter++;
    }
}
