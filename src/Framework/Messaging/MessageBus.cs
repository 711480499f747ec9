namespace Zorvik;

/// <summary>Carries notices between subsystems, a frame's worth at a time.</summary>
public sealed class MessageBus : SingletonComponent<MessageBus>
{
    private const float MAX_FRAME_TIME = 1f / 60;

    // Each array is replaced, never changed, so handlers may come and go during a delivery.
    private readonly Dictionary<MessageBusType, Action<Message>?[]> listeners = [];
    private readonly Queue<Message> normalMSGs = new();
    private bool isInit;

    public static void Annouce(Message message) => Instance.SendMessage(message, immidiately: false);

    public static void AnnouceHighPriorityMessage(Message message) => Instance.DispatchMessage(message);

    /// <summary>Starts delivery. Whatever was queued before is dropped.</summary>
    public void Initialize()
    {
        normalMSGs.Clear();
        isInit = true;
    }

    public void Subscribe(MessageBusType type, Action<Message> handler) =>
        listeners[type] = [.. ListenersOf(type), handler];

    public void Unsubscribe(MessageBusType type, Action<Message> handler)
    {
        var handlers = ListenersOf(type);
        int index = Array.IndexOf(handlers, handler);
        if (index >= 0)
            listeners[type] = [.. handlers.AsSpan(0, index), .. handlers.AsSpan(index + 1)];
    }

    public void SendMessage(Message message, bool immidiately)
    {
        if (immidiately)
            DispatchMessage(message);
        else
            normalMSGs.Enqueue(message);
    }

    /// <summary>Delivers at once, to the latest subscriber first.</summary>
    public void DispatchMessage(Message message)
    {
        var handlers = ListenersOf(message.messageType);
        for (int i = handlers.Length - 1; i >= 0; i--)
            handlers[i]?.Invoke(message);
    }

    protected override void OnUpdate()
    {
        if (!isInit || normalMSGs.Count == 0)
            return;

        float lastBreakTime = Time.Real;
        do
        {
            DispatchMessage(normalMSGs.Dequeue());
        }
        while (normalMSGs.Count > 0 && Time.Real - lastBreakTime < MAX_FRAME_TIME);
    }

    private Action<Message>?[] ListenersOf(MessageBusType type) =>
        listeners.TryGetValue(type, out var handlers) ? handlers : [];
}
