/*
 * Gives the match map's ten actions typed properties and pairs each with the handler method that
 * answers it. Engine builds the set from the map, and the base set calls Wiring to hook or unhook
 * a handler. An action is answered only when it has its interface method, its property and its
 * pair in Wiring.
 */
namespace Velmora.Input;

public sealed partial class Engine
{
    /// <summary>Answers every action of a match.</summary>
    public interface IMatchEngineActions
    {
        /// <summary>
        /// Hooked to Started, Performed and Canceled alike, as are the other methods here, so one
        /// press can arrive more than once.
        /// </summary>
        void OnMove(ActionContext context);
        void OnChangePlayer(ActionContext context);
        void OnPass(ActionContext context);
        void OnTackle(ActionContext context);
        void OnShoot(ActionContext context);
        void OnCross(ActionContext context);
        void OnPause(ActionContext context);
        void OnChangeTacticHigh(ActionContext context);
        void OnChangeTacticLow(ActionContext context);
        void OnThroughtPass(ActionContext context);
    }

    /// <summary>The controls of a match.</summary>
    public sealed class MatchEngineActions(ActionMap map) : ActionSet<IMatchEngineActions>(map)
    {
        /// <summary>
        /// The property's name is the key looked up in the map, so renaming it also changes which
        /// action is asked for.
        /// </summary>
        public GameAction Move { get; } = map.Action(nameof(Move));
        public GameAction ChangePlayer { get; } = map.Action(nameof(ChangePlayer));
        public GameAction Pass { get; } = map.Action(nameof(Pass));
        public GameAction Tackle { get; } = map.Action(nameof(Tackle));
        public GameAction Shoot { get; } = map.Action(nameof(Shoot));
        public GameAction Cross { get; } = map.Action(nameof(Cross));
        public GameAction Pause { get; } = map.Action(nameof(Pause));
        public GameAction ChangeTacticHigh { get; } = map.Action(nameof(ChangeTacticHigh));
        public GameAction ChangeTacticLow { get; } = map.Action(nameof(ChangeTacticLow));
        public GameAction ThroughtPass { get; } = map.Action(nameof(ThroughtPass));

        /// <summary>
        /// Runs afresh for adding and for removing; delegates with the same target and method are
        /// equal, so -= finds what += added.
        /// </summary>
        protected override (GameAction, Action<ActionContext>)[] Wiring(IMatchEngineActions handler) =>
            [
                (Move, handler.OnMove),
                (ChangePlayer, handler.OnChangePlayer),
                (Pass, handler.OnPass),
                (Tackle, handler.OnTackle),
                (Shoot, handler.OnShoot),
                (Cross, handler.OnCross),
                (Pause, handler.OnPause),
                (ChangeTacticHigh, handler.OnChangeTacticHigh),
                (ChangeTacticLow, handler.OnChangeTacticLow),
                (ThroughtPass, handler.OnThroughtPass),
            ];
    }
}
