/*
 * Keeps the pointer and keyboard state that Pointer and Keyboard read: they push events into each
 * queue's Next, and BeginFrame turns both queues and replays the events in order into the fields.
 */
namespace Griddle.Engine.Input;

sealed class InputState
{
    public readonly FrameQueue<PointerEvent> PointerEvents = new();
    public readonly FrameQueue<KeyEvent> KeyEvents = new();
    public readonly HashSet<Key> KeysDown = [], KeysPressed = [];
    public Vector2 PointerPosition;
    public bool IsPointerDown, WasPointerPressed, WantsText;

    public void BeginFrame()
    {
        WasPointerPressed = false;
        foreach (var (action, position, _) in PointerEvents.Turn())
        {
            PointerPosition = position;
            // Down then Up in one frame leaves this true but IsPointerDown false.
            WasPointerPressed |= action == PointerAction.Down;
            if (action is PointerAction.Down or PointerAction.Up)
                IsPointerDown = action == PointerAction.Down;
        }

        KeysPressed.Clear();
        foreach (var (key, isDown, _) in KeyEvents.Turn())
        {
            // A repeated down finds the key already in KeysDown, so it is no new press.
            if (!isDown)
                KeysDown.Remove(key);
            else if (KeysDown.Add(key))
                KeysPressed.Add(key);
        }
    }

    public sealed class FrameQueue<T>
    {
        public List<T> Current { get; private set; } = [];

        public List<T> Next { get; private set; } = [];

        public List<T> Turn()
        {
            (Current, Next) = (Next, Current);
            // After the swap this is the previous frame's list, so a list from Turn holds only
            // until the next Turn.
            Next.Clear();
            return Current;
        }
    }
}
