namespace Velmora.Engine.Input;

/// <summary>
/// Queues the host's input events, given in screen pixels, and delivers them in order during the next step, so that
/// no click is too quick to count.
/// </summary>
public sealed class InputRouter(Runtime runtime)
{
    /// <summary>Design pixels that a press may wander and still be a tap.</summary>
    private const float DragThreshold = 10;

    private readonly Queue<Action> queued = [];
    private readonly HitTester hitTester = new();
    private readonly HashSet<ConsoleKey> heldKeys = [];
    private readonly List<ConsoleKey> pressedKeys = [];
    private SceneObject? pressed;
    private Component? dragger;
    private Vector2 pressedAt;

    public PointerState Pointer { get; private set; }

    /// <summary>
    /// How a button that is shown but cannot be used answers a tap, given what is to shake. The game gives one answer for
    /// all its buttons, so that no screen needs its own.
    /// </summary>
    public Action<SceneObject>? Refusal { get; set; }

    /// <summary>The characters typed during this step.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Whether the present press has become a drag.</summary>
    public bool IsDragging => dragger is not null;

    public bool WasPressed(ConsoleKey key) => pressedKeys.Contains(key);

    public bool IsHeld(ConsoleKey key) => heldKeys.Contains(key);

    /// <summary>The object that a press at a stage point would land on. The bars around the view cover what lies there.</summary>
    public SceneObject? TargetAt(Vector2 point) =>
        runtime.Camera.View.Contains(point) ? hitTester.TargetAt(runtime.Scenes.Everything, point) : null;

    /// <summary>Whether neither the object nor any ancestor has switched input off.</summary>
    public static bool Listens(SceneObject target) =>
        target.AcceptsInput && (target.Parent is null || Listens(target.Parent));

    public void QueuePress(Vector2 screen) => QueueAt(screen, Press);

    public void QueueMove(Vector2 screen) => QueueAt(screen, static () => { });

    public void QueueRelease(Vector2 screen) => QueueAt(screen, Release);

    public void QueueWheel(Vector2 screen, float notches) => QueueAt(screen, () => TurnWheel(notches));

    public void QueueText(string text) => queued.Enqueue(() => TypedText += text);

    public void QueueKey(ConsoleKey key, bool isDown) =>
        queued.Enqueue(() =>
        {
            if (!isDown)
                heldKeys.Remove(key);
            else if (heldKeys.Add(key))
                pressedKeys.Add(key);
        });

    /// <summary>Ends the press after the events that are queued, as when the window loses the mouse.</summary>
    public void CancelPointer() => queued.Enqueue(EndPress);

    /// <summary>Ends the present press or drag at once, without a tap.</summary>
    public void EndPress()
    {
        if (!Pointer.IsDown)
            return;
        Pointer = Pointer with { IsDown = false, WasReleased = true };
        ReleaseTarget();
        var ended = dragger;
        dragger = null;
        if (ended.Exists())
            ((IDragHandler)ended).OnDragEnd();
    }

    internal void Dispatch()
    {
        Pointer = Pointer with { WasPressed = false, WasReleased = false };
        TypedText = "";
        pressedKeys.Clear();
        while (queued.TryDequeue(out var deliver))
            runtime.Log.Guard(deliver, static each => each());
    }

    private void QueueAt(Vector2 screen, Action action)
    {
        var point = runtime.Camera.ScreenToStage(screen);
        queued.Enqueue(() =>
        {
            MoveTo(point);
            action();
        });
    }

    private void Press()
    {
        EndPress();
        Pointer = Pointer with { IsDown = true, WasPressed = true };
        pressedAt = Pointer.Position;
        pressed = ListeningTarget();
        Notify(pressed, handler => handler.OnPress(pressedAt));
    }

    private void MoveTo(Vector2 point)
    {
        var moved = point - Pointer.Position;
        Pointer = Pointer with { Position = point };
        if (
            pressed is not null
            && Vector2.Distance(point, pressedAt) > DragThreshold
            && DraggerOf(pressed) is { } found
        )
        {
            ReleaseTarget();
            dragger = found;
            moved = point - pressedAt;
            ((IDragHandler)found).OnDragStart(pressedAt);
        }
        if (dragger is IDragHandler handler && dragger.IsRunning && moved != Vector2.Zero)
            handler.OnDrag(point, moved);
    }

    private void Release()
    {
        var tapped = pressed is not null && ListeningTarget() == pressed ? pressed : null;
        EndPress();
        Notify(tapped, static handler => handler.OnTap());
    }

    private void ReleaseTarget()
    {
        var released = pressed;
        pressed = null;
        Notify(released, static handler => handler.OnRelease());
    }

    private void TurnWheel(float notches) => (DraggerOf(ListeningTarget()) as IDragHandler)?.OnWheel(notches);

    private SceneObject? ListeningTarget() => TargetAt(Pointer.Position) is { } hit && Listens(hit) ? hit : null;

    /// <summary>A drag does not leave its canvas: a popup inside a list does not scroll the list.</summary>
    private static Component? DraggerOf(SceneObject? target) =>
        target?.Components.FirstOrDefault(static component => component is IDragHandler && component.IsRunning)
        ?? (target is { SortOrder: null } ? DraggerOf(target.Parent) : null);

    private static void Notify(SceneObject? target, Action<IPointerHandler> message)
    {
        for (int i = 0; target is not null && i < target.Components.Count; i++)
            if (target.Components[i] is IPointerHandler handler && target.Components[i].IsRunning)
                message(handler);
    }
}
