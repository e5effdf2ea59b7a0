/*
 * Shows a side's latest tactic for a few seconds. Set stores the preset, then opens the panel or,
 * if it is already open, starts a slide. Once open, OnAppeared starts the first slide and the wait
 * that closes the banner. The class is itself the target of both animations, giving them the
 * marker's position and its colour value. A non-null currentAnimQuery marks a slide in progress,
 * for which later slides wait.
 */
using Velmora.Animation;
using Velmora.MatchEngine.Tactics;

namespace Velmora.UI;

/// <summary>A banner that names a side's new tactic and slides a marker along the scale from caution to attack.</summary>
public sealed class TacticPresenter : Panel, IMovable, IDynamicFloat
{
    private const float OpenSeconds = 4;

    public required Label tacticText;
    public required Panel tacticTextPanel;
    public required Box imageRect;
    public required Picture image;
    public required KeyframeCurve movementCurve;
    public float movementSpeed = 3;

    /// <summary>Where the marker stands for each preset.</summary>
    public required float[] xPoints;

    public required Gradient colorGradient;
    public required KeyframeCurve colorCurve;
    public float colorSpeed = 3;

    private AnimationQuery? currentAnimQuery;
    private TacticPresetTypes tacticPreset;
    private float closeIn;
    private bool isAppearing;
    private float colorPoint;

    public void Set(TacticPresetTypes preset)
    {
        (tacticText.Text, tacticPreset) = (preset.ToString(), preset);
        // Storing the preset is enough during the opening, because OnAppeared starts a slide that
        // reads it.
        if (isAppearing)
            return;
        if (IsActive)
            Slide().Forget();
        else
            Appear();
    }

    /// <summary>Waits its turn, then goes to whichever preset is the latest by then.</summary>
    public async Task Slide()
    {
        // Set before the wait, so a new tactic prolongs the banner even while an earlier slide
        // runs: requests at 10 s and 12 s move the closing from 14 s to 16 s.
        closeIn = Clock.Time + OpenSeconds;
        await Delay.Until(() => currentAnimQuery is null, Lifetime);
        var step = (int)tacticPreset;
        // The panel may have stopped during the wait, and a preset beyond the array has no place
        // for the marker.
        if (step >= xPoints.Length || !IsRunning)
            return;
        currentAnimQuery = new MovementAction(
            this,
            GetPosition() with
            {
                X = xPoints[step],
            },
            movementSpeed,
            movementCurve
        ).GetQuery();
        // The colour runs beside the movement. If ParameterCount were 5, step 0 would lead to 0.2
        // and step 4 to 1.
        currentAnimQuery.AddToQuery(
            new DynamicFloatAction(
                this,
                colorPoint,
                (step + 1f) / (int)TacticPresetTypes.ParameterCount,
                colorSpeed,
                colorCurve
            )
        );
        currentAnimQuery.Play(this, () => currentAnimQuery = null);
    }

    public void SetAlpha(float alpha) => alphaGroup.Alpha = alpha;

    public Vector3 GetPosition() => new(imageRect.Position, 0);

    public void SetPosition(Vector3 position) => imageRect.Position = position.AsVector2();

    public Quaternion GetRotation() => imageRect.Transform.Rotation;

    public void SetRotation(Quaternion rotation) => throw new NotImplementedException("The marker does not turn.");

    public float GetFloat() => colorPoint;

    public void SetFloat(float value) => (colorPoint, image.Color) = (value, colorGradient.Evaluate(value));

    protected override void OnAppearing()
    {
        base.OnAppearing();
        isAppearing = true;
    }

    protected override void OnAppeared()
    {
        base.OnAppeared();
        isAppearing = false;
        tacticTextPanel.Appear();
        // Slide must come first: it sets closeIn before its first await, and CloseWhenDue would
        // otherwise test an old deadline.
        Slide().Forget();
        CloseWhenDue().Forget();
    }

    /// <summary>An opening that is cut short never ends, and would leave the banner deaf.</summary>
    protected override void Deactivated()
    {
        base.Deactivated();
        isAppearing = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Left set, this would keep every later Slide waiting.
        currentAnimQuery = null;
    }

    private async Task CloseWhenDue()
    {
        await Delay.Until(() => Clock.Time >= closeIn, Lifetime);
        tacticTextPanel.Disappear();
        Disappear();
    }
}
