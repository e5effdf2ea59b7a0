/*
 * Describes remote settings that hold a shipped default and a value in use for each kind of data.
 * Init puts the values in use back to their defaults, the Update methods replace them, and the Get
 * methods read only what is in use. The type tells the fetching code which of the values to
 * update.
 */
namespace Ostrik;

/// <summary>Which of a remote setting's values is fetched.</summary>
public enum RemoteConfigType
{
    STRING,
    BOOLEAN,
    FLOAT,
    INTEGER,
    LONG,
    JSON,
}

/// <summary>A value as it is shipped, and as it is in use.</summary>
public sealed class RemoteConfigValue<T>(T defaultValue)
{
    public T defaultValue = defaultValue;
    /// <summary>
    /// Starts as the default, so a setting can be read before any fetch has answered.
    /// </summary>
    public T remoteValue = defaultValue;

    public void Init() => remoteValue = defaultValue;
}

/// <summary>One setting that can be changed without a new build.</summary>
public sealed class RemoteConfig
{
    public required string key;
    public required RemoteConfigType remoteConfigType;
    public RemoteConfigValue<string> stringValue = new("");
    public RemoteConfigValue<bool> boolValue = new(false);
    public RemoteConfigValue<float> floatValue = new(0);
    public RemoteConfigValue<int> intValue = new(0);
    public RemoteConfigValue<long> longValue = new(0);

    public void Init()
    {
        // Without a key the setting can't be looked up, so this logs an error and leaves the
        // values as they are.
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("RemoteConfig: Key is null!)");
            return;
        }
        stringValue.Init();
        boolValue.Init();
        floatValue.Init();
        intValue.Init();
        longValue.Init();
    }

    /// <summary>An empty text keeps the value in use.</summary>
    public void UpdateStringValue(string? newValue)
    {
        if (!string.IsNullOrEmpty(newValue))
            stringValue.remoteValue = newValue;
    }

    /// <summary>
    /// Unlike an empty text, false is a real value here and replaces the one in use; the same goes
    /// for 0 in the numeric updates.
    /// </summary>
    public void UpdateBoolValue(bool newValue) => boolValue.remoteValue = newValue;

    public void UpdateFloatValue(float newValue) => floatValue.remoteValue = newValue;

    public void UpdateIntegerValue(int newValue) => intValue.remoteValue = newValue;

    public void UpdateLongValue(long newValue) => longValue.remoteValue = newValue;

    public string GetStringValue() => stringValue.remoteValue;

    public bool GetBoolValue() => boolValue.remoteValue;

    public float GetFloatValue() => floatValue.remoteValue;

    public int GetIntValue() => intValue.remoteValue;

    public long GetLongValue() => longValue.remoteValue;

    /// <summary>
    /// Empty entries are kept: "a,,b" split at "," gives three, the middle one empty.
    /// </summary>
    public string[] GetArrayValue(string seperator) => stringValue.remoteValue.Split(seperator);
}
