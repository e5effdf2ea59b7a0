using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>The marks, from 0 to 3, of the last ten turns, from which the skill level rises.</summary>
public static class Grades
{
    public static int Of(Area area) =>
        area switch
        {
            Area.None => 0,
            Area.Normal => 1,
            Area.CornerLeft or Area.CornerRight => 3,
            _ => 2,
        };

    public static void Record(int grade)
    {
        DataSaver.instance.lastGoalPoints.Add(grade);
        DataSaver.instance.lastGoalPoints.RemoveAt(0);
    }
}
