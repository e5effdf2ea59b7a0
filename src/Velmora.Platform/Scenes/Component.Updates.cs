/*
 * Holds the frame's three phases and the queue of components still to be started.
 * Component.Refresh joins and leaves them as a component starts or stops running, and Phase.Run
 * starts newcomers before it walks its members.
 */
namespace Velmora.Platform.Scenes;

public abstract partial class Component
{
    /// <summary>Calls the running components in each phase of the frame, in the order they were enabled.</summary>
    internal static class Updates
    {
        public static readonly Phase PhysicsStep = new(nameof(OnPhysicsStep), static each => each.OnPhysicsStep());
        public static readonly Phase Update = new(nameof(OnUpdate), static each => each.OnUpdate());
        public static readonly Phase AfterUpdate = new(nameof(OnAfterUpdate), static each => each.OnAfterUpdate());

        /// <summary>
        /// Must stay below the three phases: static fields initialise in textual order, so higher
        /// up it would hold nulls.
        /// </summary>
        private static readonly Phase[] Phases = [PhysicsStep, Update, AfterUpdate];
        private static readonly Queue<Component> Unstarted = new();

        public static void Join(Component component, bool started)
        {
            if (!started)
                Unstarted.Enqueue(component);
            foreach (var phase in Phases)
                phase.Add(component);
        }

        public static void Leave(Component component)
        {
            foreach (var phase in Phases)
                phase.Remove(component);
        }

        public static void StartNewcomers()
        {
            while (Unstarted.TryDequeue(out var component))
            {
                // Switching off and on before the start queues a component twice; one switched off
                // is dropped here and queued again by its next Join.
                if (component.started || !component.IsRunning)
                    continue;
                component.started = true;
                Log.Guard(component, static newcomer => newcomer.OnStart());
            }
        }
    }
}
