namespace Velmora.Lab.Match;

/// <summary>Finds the longest run of frames in which the ball stayed near the spot where that run began.</summary>
public sealed class StallWatch(int maxFrames)
{
    private const float Radius = 2;

    private readonly List<Vector3> path = new(maxFrames);

    public int LongestFrames
    {
        get
        {
            var longest = 0;
            for (var start = 0; start + longest < path.Count; start++)
            {
                var end = start;
                while (end < path.Count && Vector3.Distance(path[start], path[end]) <= Radius)
                    end++;
                longest = Math.Max(longest, end - start);
            }
            return longest;
        }
    }

    public void Add(Vector3 ball) => path.Add(ball);
}
