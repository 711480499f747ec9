/*
 * Connects listeners to the six actions of the player's map, which are looked up by name once,
 * when PlayerActions is built. AddCallbacks and RemoveCallbacks both take their action and handler
 * pairs from HandlersOf, so a new action needs an entry there as well as a property and an
 * interface method. The listeners list records who is subscribed and guards both operations.
 */
namespace Whirran.Characters;

public sealed partial class PlayerInputConfig
{
    /// <summary>Hears every phase of each of the player's actions.</summary>
    public interface IPlayerActions
    {
        void OnMove(InputContext context);

        void OnAttack(InputContext context);

        void OnDash(InputContext context);

        void OnAim(InputContext context);

        void OnTouch00(InputContext context);

        void OnTouch01(InputContext context);
    }

    /// <summary>The actions of the map "Player".</summary>
    public sealed class PlayerActions(InputActionMap map)
    {
        private readonly List<IPlayerActions> listeners = [];

        public InputAction Move { get; } = map["Move"];

        public InputAction Attack { get; } = map["Attack"];

        public InputAction Dash { get; } = map["Dash"];

        public InputAction Aim { get; } = map["Aim"];

        public InputAction Touch00 { get; } = map["Touch #00"];

        public InputAction Touch01 { get; } = map["Touch #01"];

        public bool enabled => map.Enabled;

        public InputActionMap Get() => map;

        public void Enable() => map.Enable();

        public void Disable() => map.Disable();

        public void AddCallbacks(IPlayerActions? listener)
        {
            // A second subscription would make the listener hear each phase twice, so a known
            // listener is ignored, as is null.
            if (listener is null || listeners.Contains(listener))
                return;

            listeners.Add(listener);
            foreach (var (action, handler) in HandlersOf(listener))
            {
                action.Started += handler;
                action.Performed += handler;
                action.Canceled += handler;
            }
        }

        public void RemoveCallbacks(IPlayerActions listener)
        {
            if (!listeners.Remove(listener))
                return;

            // HandlersOf builds new delegates here, yet they still unsubscribe the earlier ones,
            // because delegates with the same target and method compare equal.
            foreach (var (action, handler) in HandlersOf(listener))
            {
                action.Started -= handler;
                action.Performed -= handler;
                action.Canceled -= handler;
            }
        }

        public void SetCallbacks(IPlayerActions? listener)
        {
            // Each removal shortens the list, which ends the loop. Passing null therefore just
            // leaves the map without listeners.
            while (listeners.Count > 0)
                RemoveCallbacks(listeners[^1]);
            AddCallbacks(listener);
        }

        private (InputAction, Action<InputContext>)[] HandlersOf(IPlayerActions listener) =>
        [
            (Move, listener.OnMove),
            (Attack, listener.OnAttack),
            (Dash, listener.OnDash),
            (Aim, listener.OnAim),
            (Touch00, listener.OnTouch00),
            (Touch01, listener.OnTouch01),
        ];
    }
}
