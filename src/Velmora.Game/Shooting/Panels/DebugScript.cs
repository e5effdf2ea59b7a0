using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>The developer's panel that scores a chosen amount without a kick.</summary>
public sealed class DebugScript : Component
{
    /// <summary>The amounts on offer; each one's place is its grade.</summary>
    private static readonly int[] Amounts = [0, 25, 50, 100];

    public required Label scoreText;

    private int grade;

    public int currPoints => Amounts[grade];

    public void AddPoints() => Choose(Math.Min(grade + 1, Amounts.Length - 1));

    public void RemovePoints() => Choose((grade + Amounts.Length - 1) % Amounts.Length);

    public void Goal()
    {
        LevelManager.totalGoals += GoalDetermine.Multiplied(currPoints);
        Grades.Record(grade);
    }

    protected override void OnStart() => RemovePoints();

    private void Choose(int chosen)
    {
        grade = chosen;
        scoreText.Text = $"{currPoints}";
    }
}
