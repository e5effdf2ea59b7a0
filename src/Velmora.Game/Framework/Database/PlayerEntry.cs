using Velmora.Data;
using Velmora.Database.Rules;
using Velmora.Loaders;

namespace Velmora.Database;

/// <summary>A player as the database knows him: his name, looks, build and fifteen skills from 0 to 100.</summary>
public class PlayerEntry : IUnique<PlayerEntry>
{
    private const int AverageSkill = 50;
    private const float WeightExponent = 2.25f;

    /// <summary>None for a referee.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public TeamEntry? team;

    public string Name = "Unnamed";
    public SkinColor SkinColor;
    public HairStyles HairStyles;
    public HairColors HairColor;
    public FacialHairStyles FacialHairStyles;
    public HairColors FacialHairColor;
    public BootColor BootColor;
    public SockAccessoryColor SockAccessoryColor;

    /// <summary>In centimetres, 150 to 210.</summary>
    public int height = 180;

    /// <summary>In kilograms, 45 to 100.</summary>
    public int weight = 80;

    public int strength = AverageSkill;
    public int acceleration = AverageSkill;
    public int topSpeed = AverageSkill;
    public int dribbleSpeed = AverageSkill;
    public int jump = AverageSkill;
    public int tackling = AverageSkill;
    public int ballKeeping = AverageSkill;
    public int passing = AverageSkill;
    public int longBall = AverageSkill;
    public int agility = AverageSkill;
    public int shooting = AverageSkill;
    public int shootPower = AverageSkill;
    public int positioning = AverageSkill;
    public int reaction = AverageSkill;
    public int ballControl = AverageSkill;

    /// <summary>His number within a match, 0 to 21 with the home side first; only a match's clones have one.</summary>
    public int id { get; set; }

    /// <summary>The position of his slot in his team's formation.</summary>
    public virtual Positions Position =>
        team is not null && Array.IndexOf(team.Players, this) is >= 0 and < TeamEntry.SquadSize and var slot
            ? FormationRules.GetTeamFormation(team.Formation).Positions[slot]
            : throw new InvalidOperationException($"{Name} is not among a team's eleven.");

    /// <summary>His rating: the mean of his skills, weighted by what his position asks for.</summary>
    public int Overall
    {
        get
        {
            var position = PositionRules.GetBasePosition(Position);
            var schema =
                PositionSkillRules.Current.GetDefaultSkillSchema(position)
                ?? throw new ContentException($"No rating schema covers the position {position}.");
            float weighted = 0,
                weights = 0;
            foreach (var (skill, importance) in Skills().Zip(schema.Skills()))
            {
                weighted += CalculateOverallEffect(skill, importance);
                weights += MaxBaseSkill(importance);
            }
            return weights == 0 ? 0 : Scalar.RoundToInt(weighted / weights);
        }
    }

    /// <summary>The weight in a rating of a skill to which a schema gives this value.</summary>
    public static float MaxBaseSkill(int baseSkill) => MathF.Pow(baseSkill, WeightExponent);

    public static float CalculateOverallEffect(int mySkill, int baseSkill) => MaxBaseSkill(baseSkill) * mySkill;

    public virtual bool IsSame(PlayerEntry other) => ReferenceEquals(this, other);

    /// <summary>The same player, without a number, for another team record.</summary>
    public PlayerEntry Clone(TeamEntry teamEntry)
    {
        var copy = (PlayerEntry)MemberwiseClone();
        (copy.id, copy.team) = (0, teamEntry);
        return copy;
    }

    public int[] Skills() =>
        [
            strength,
            acceleration,
            topSpeed,
            dribbleSpeed,
            jump,
            tackling,
            ballKeeping,
            passing,
            longBall,
            agility,
            shooting,
            shootPower,
            positioning,
            reaction,
            ballControl,
        ];
}
