namespace Velmora.MatchEngine.Players.PlayerController;

/// <summary>Gives a footballer his build by thickening or thinning some of his bones.</summary>
public sealed class PlayerWeight : Component
{
    public required KeyframeCurve weightEffectCurve;
    public float weightEffect = 1;
    public required BoneWeight[] boneWeights;

    /// <summary>Set it to have the last weight applied again, after the numbers above were changed.</summary>
    public bool updateIt;

    private float target;

    public void SetWeight(float weight)
    {
        var effect = weightEffectCurve.Evaluate(weight) * weightEffect;
        target = weight;
        Log.Info($"{effect}");
        foreach (var each in boneWeights)
            each.bone.LocalScale = each.defaultScale + each.scaleAxisByWeight * each.scaleMod * effect;
    }

    protected override void OnUpdate()
    {
        if (!updateIt)
            return;
        updateIt = false;
        SetWeight(target);
    }

    /// <summary>How one bone's size answers to the build.</summary>
    public sealed record BoneWeight(Bone bone, Vector3 defaultScale, Vector3 scaleAxisByWeight, float scaleMod);
}
