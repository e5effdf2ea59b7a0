namespace Velmora.Events;

/// <summary>Marks a record that travels on the event bus.</summary>
public interface IBaseEvent;
