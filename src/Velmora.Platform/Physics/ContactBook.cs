/*
 * Turns the touches noted during a physics step into enter, stay and exit calls. The ball's flight
 * and the solver call Note while they move things, then Report runs once, compares this step's
 * pairs with the last step's and swaps the two lists. Both lists keep the lower id first, which is
 * what lets a pair be recognised from one step to the next.
 */
namespace Velmora.Platform.Physics;

/// <summary>Collects the touches of a step, and tells the listeners which have begun, gone on and ended.</summary>
internal sealed class ContactBook
{
    private List<Contact> current = [];
    private List<Contact> earlier = [];

    private enum Moment
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>Notes a touch; further touches of the same pair in the step add to its impulse.</summary>
    public void Note(in Contact touch)
    {
        var contact = touch.Own.Id < touch.Other.Id ? touch : touch.Mirrored;
        var index = IndexOf(current, contact);
        // The first touch keeps its point and normal; impulses of 2 and 3 leave one contact of 5.
        if (index < 0)
            current.Add(contact);
        else
            current[index] = current[index] with { Impulse = current[index].Impulse + contact.Impulse };
    }

    public void Report()
    {
        current.Sort(static (one, next) => (one.Own.Id, one.Other.Id).CompareTo((next.Own.Id, next.Other.Id)));
        foreach (var contact in current)
            TellBoth(contact, IndexOf(earlier, contact) < 0 ? Moment.Enter : Moment.Stay);
        // A pair with a collider that no longer runs is dropped without an exit.
        foreach (var contact in earlier)
            if (IndexOf(current, contact) < 0 && contact.Own.IsRunning && contact.Other.IsRunning)
                TellBoth(contact, Moment.Exit);
        (earlier, current) = (current, earlier);
        current.Clear();
    }

    /// <summary>
    /// Ignores point and normal, so a contact that slides along a surface goes on as the same one.
    /// </summary>
    private static int IndexOf(List<Contact> contacts, in Contact pair)
    {
        for (var i = 0; i < contacts.Count; i++)
            if (contacts[i].Own == pair.Own && contacts[i].Other == pair.Other)
                return i;
        return -1;
    }

    private static void TellBoth(in Contact contact, Moment moment)
    {
        TellSide(contact, moment);
        TellSide(contact.Mirrored, moment);
    }

    private static void TellSide(in Contact contact, Moment moment)
    {
        Tell(contact.Own.Object, contact, moment);
        // A collider on its body's own object is skipped here, or its listeners would hear twice.
        if (contact.Own.Body is { } body && body.Object != contact.Own.Object)
            Tell(body.Object, contact, moment);
    }

    private static void Tell(SceneObject receiver, in Contact contact, Moment moment)
    {
        // Rechecks count and activity before each component, since a listener may remove
        // components or switch the object off.
        for (var i = 0; i < receiver.Components.Count && receiver.IsActive; i++)
            if (receiver.Components[i] is IContactListener or IZoneListener)
                Log.Guard((receiver.Components[i], contact, moment), Deliver);
    }

    private static void Deliver((Component Receiver, Contact Contact, Moment Moment) news)
    {
        var (receiver, contact, moment) = news;
        var inZone = contact.Own.IsZone || contact.Other.IsZone;
        // The zone guards pick the interface for a component that has both.
        switch (receiver, moment)
        {
            case (IZoneListener listener, Moment.Exit) when inZone:
                listener.OnZoneExit(contact.Other);
                break;
            case (IZoneListener listener, _) when inZone:
                // Entering a zone runs on into the stay call, whereas a solid contact's first step
                // brings only the enter.
                if (moment == Moment.Enter)
                    listener.OnZoneEnter(contact.Other);
                listener.OnZoneStay(contact.Other);
                break;
            case (IContactListener listener, Moment.Enter) when !inZone:
                listener.OnContactEnter(contact);
                break;
            case (IContactListener listener, Moment.Stay) when !inZone:
                listener.OnContactStay(contact);
                break;
            case (IContactListener listener, Moment.Exit) when !inZone:
                listener.OnContactExit(contact);
                break;
        }
    }
}
