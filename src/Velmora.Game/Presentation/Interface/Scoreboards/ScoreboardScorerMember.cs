using Velmora.Database;
using Velmora.Loaders;

namespace Velmora.UI;

/// <summary>One goal on the big scoreboard: who scored it, and when.</summary>
public sealed class ScoreboardScorerMember : Component, IStaticPoolMember<PlayerEntry>
{
    public required InteractiveUIElement TargetElement;
    public required Label scorerNameText;
    public required Label minuteText;

    /// <summary>Whether the row holds a goal of this match, shown or not.</summary>
    public bool IsActive { get; set; }

    public PlayerEntry? Member { get; private set; }

    public void MarkAsActive() => TargetElement.Appear();

    public void MarkAsDeactive() => TargetElement.Disappear();

    public Task SetMember(PlayerEntry? member)
    {
        Member = member;
        return Task.CompletedTask;
    }

    public void SetMinute(int minute) => (minuteText.Text, scorerNameText.Text) = ($"{minute}'", Member?.Name ?? "");
}
