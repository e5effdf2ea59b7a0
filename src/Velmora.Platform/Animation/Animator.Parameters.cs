/*
 * Keeps plain parameters as floats in values, at the slot the controller gives each id, and set
 * triggers as ids in a separate list. The overloads that take a name look up its id on every call.
 */
namespace Velmora.Platform.Animation;

// A parameter that the controller lacks reads as 0 and ignores what is written to it.
public sealed partial class Animator
{
    private readonly List<int> triggers = [];
    private float[] values = [];

    public int ParameterCount => values.Length;

    internal bool HasTriggers => triggers.Count > 0;

    public float GetFloat(int id) => Controller.SlotOf(id) is var slot and >= 0 ? values[slot] : 0;

    public void SetFloat(int id, float value)
    {
        if (Controller.SlotOf(id) is var slot and >= 0)
            values[slot] = value;
    }

    /// <summary>
    /// The cast drops the fraction, so a stored 2.9 reads as 2.
    /// </summary>
    public int GetInt(int id) => (int)GetFloat(id);

    public bool GetBool(int id) => GetFloat(id) != 0;

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(int id)
    {
        // Setting a trigger twice before it is used still counts once, so it causes one
        // transition.
        if (Controller.SlotOf(id) >= 0 && !triggers.Contains(id))
            triggers.Add(id);
    }

    public float GetFloat(string name) => GetFloat(Parameter.IdOf(name));

    public void SetFloat(string name, float value) => SetFloat(Parameter.IdOf(name), value);

    public int GetInt(string name) => GetInt(Parameter.IdOf(name));

    public void SetInt(string name, int value) => SetFloat(name, value);

    public bool GetBool(string name) => GetBool(Parameter.IdOf(name));

    public void SetBool(string name, bool value) => SetBool(Parameter.IdOf(name), value);

    public void SetTrigger(string name) => SetTrigger(Parameter.IdOf(name));

    /// <summary>
    /// True only if the trigger was set, and it is then spent: a later layer in the same frame no
    /// longer finds it.
    /// </summary>
    internal bool UseTrigger(int id) => triggers.Remove(id);
}
