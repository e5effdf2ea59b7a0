/*
 * Builds the tests that a transition puts to an animator: each looks its parameter's id up once,
 * when the condition is made, so that later calls only compare the integer under that id.
 */
namespace Velmora.Platform.Animation;

/// <summary>The usual conditions of a <see cref="Transition"/>.</summary>
public static class When
{
    public static Func<Animator, bool> On(string flag) => Differs(flag, 0);

    public static Func<Animator, bool> Off(string flag) => Is(flag, 0);

    public static Func<Animator, bool> Is(string parameter, int value)
    {
        var id = Parameter.IdOf(parameter);
        return animator => animator.GetInt(id) == value;
    }

    public static Func<Animator, bool> Differs(string parameter, int value)
    {
        var id = Parameter.IdOf(parameter);
        return animator => animator.GetInt(id) != value;
    }
}
