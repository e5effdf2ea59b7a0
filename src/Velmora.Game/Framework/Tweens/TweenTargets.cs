namespace Velmora.Animation;

/// <summary>A number that a tween can drive.</summary>
public interface IDynamicFloat
{
    float GetFloat();

    void SetFloat(float value);
}

/// <summary>Something with named colours that a tween can drive.</summary>
public interface IColorable
{
    void SetColor(string colorName, Color color);
}

/// <summary>Something that a tween can turn.</summary>
public interface IRotatable
{
    Quaternion GetRotation();

    void SetRotation(Quaternion rotation);
}

/// <summary>Something that a tween can move.</summary>
public interface IMovable : IRotatable
{
    Vector3 GetPosition();

    void SetPosition(Vector3 position);
}

/// <summary>Something that a tween can grow and shrink.</summary>
public interface IScalable
{
    Vector3 GetScale();

    void SetScale(Vector3 scale);
}
