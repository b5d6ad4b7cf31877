using System.Numerics;

namespace HeartsVesk.Platform;

/// <summary>Turns the pointer and the keyboard into hovers, clicks, drags and typing on the current scene.</summary>
public sealed class InputRouter(Screen screen, IClipboard clipboard)
{
    private const float DragThreshold = 4;

    /// <summary>How far, in pixels of the window, a hand may shake between the two presses of a double click.</summary>
    private const float Tremor = 8;

    private Vector2? _pointer;
    private Vector2 _pressedAt;
    private Node? _pressed;

    /// <summary>The second half of a double click: it may start a drag, but presses and clicks nothing.</summary>
    private bool _pressIgnored;

    private Scene? _pressScene;
    private (Control? Control, Vector2 At, bool Repeats, Scene? Scene) _lastClick;
    private Control? _hovered;
    private Control? _focused;
    private (Node Node, IDragHandler Handler)? _drag;
    private IDropHandler? _dropTarget;

    /// <summary>How much of the canvas one pixel of the window spans; the window sets it.</summary>
    public float PixelSize { get; set; } = 1;

    public Cursor Cursor => _hovered is { Interactable: true } control ? control.Cursor : Cursor.Arrow;

    /// <summary>Whether typed text has somewhere to go.</summary>
    public bool WantsText => _focused is not null;

    public void PointerMoved(Vector2 point) => Handle(() =>
    {
        var movement = point - (_pointer ?? point);
        _pointer = point;
        if (_drag is null && _pressed is not null && Vector2.Distance(point, _pressedAt) > DragThreshold && BeginDrag(_pressed))
            movement = point - _pressedAt;

        if (_drag is { } drag)
            drag.Handler.OnDrag(movement);
        else if (_pressed is Control { Interactable: true } control && !_pressIgnored)
            control.OnPressMoved(control.ToLocal(point));
    });

    public void PointerLeft() => Handle(() => _pointer = _pressed is null ? null : _pointer);

    public void PointerDown(Vector2 point, int clicks = 1) => Handle(() =>
    {
        Release();
        _pointer = point;
        var hit = screen.Scene.HitTest(point);

        var control = hit is Control { Interactable: true } interactable ? interactable : null;
        (_pressedAt, _pressed, _pressIgnored) = (point, hit, clicks > 1 && IsSecondHalf(hit, control, point));
        if (_pressIgnored)
            return;

        (_pressScene, _lastClick) = (screen.Scene, default);
        screen.Scene.WatchShape();
        Focus(control is { TakesKeys: true } ? control : null);
        control?.Pressed = true;
        control?.OnPress(control.ToLocal(point), clicks);
    });

    public void PointerUp(Vector2 point) => Handle(() =>
    {
        _pointer = point;
        var hit = screen.Scene.HitTest(point);
        var (clicked, at) = (_drag is null && hit == _pressed && !_pressIgnored ? hit as Control : null, _pressedAt);
        if (_drag is { Node.IsShown: true } drag)
            screen.Guard(() => DropTargetOf(hit)?.OnDrop(drag.Node));

        Release();
        if (clicked is not { Interactable: true })
            return;

        var (before, scene) = (StateOf(clicked), _pressScene);
        clicked.OnClick();
        _lastClick = (clicked, at, clicked.TakesClicksInARow && StateOf(clicked).SequenceEqual(before), scene);
    });

    public void Wheel(float notches) => Handle(() => _ = UnderPointer()?.SelfAndAncestors().Any(node => node.OnWheel(notches)));

    public void KeyDown(Key key, bool shift = false) => Handle(() =>
    {
        if (_focused?.OnKey(key, shift, clipboard) == true)
            return;

        var dialog = screen.Scene.Root.Descendants().OfType<Dialog>().LastOrDefault(candidate => candidate.IsShown);
        if (key == Key.Tab)
            FocusNextField(dialog ?? screen.Scene.Root, backwards: shift);
        else if (key == Key.Escape)
            dialog?.Cancel?.Invoke();
        else if (key == Key.Enter)
            dialog?.Confirm?.Invoke();
    });

    public void TextTyped(string text) => Handle(() => _focused?.OnText(text));

    /// <summary>Ends a press or drag without a click or a drop, as when the window loses the pointer.</summary>
    public void Release()
    {
        var drag = _drag;
        (_pressed as Control)?.Pressed = false;
        (_pressed, _drag, _pressIgnored) = (null, null, false);
        SetDropTarget(null);
        if (drag is not null)
            screen.Guard(drag.Value.Handler.OnEndDrag);
    }

    /// <summary>Catches up with a scene that changed under a resting pointer.</summary>
    internal void Refresh()
    {
        if (_drag is { Node.IsShown: false })
            Release();
        if (_focused is not null && (_focused.Scene != screen.Scene || !_focused.IsShown))
            Focus(null);

        var hit = UnderPointer();
        SetDropTarget(_drag is null ? null : DropTargetOf(hit));
        var hovered = _drag is null && (_pressed is null || _pressed == hit) ? hit as Control : null;
        if (hovered != _hovered)
        {
            _hovered?.Hovered = false;
            hovered?.Hovered = true;
            _hovered = hovered;
        }

        if (_pointer is { } point)
            hovered?.OnHoverMoved(hovered.ToLocal(point));
    }

    /// <summary>
    /// Whether a press that the system counts as the next of a run of clicks is only the rest of the last click. What a
    /// click did cannot be told from the scene alone: it may have opened a menu, spent coins, turned its control into
    /// another or slid another under the pointer. So on the same control, or where the pointer stayed, it is, unless
    /// that control takes clicks in a row and the click left it as it was. A press on another control, to which the
    /// pointer moved, is a click of its own: the person saw that control and means it, unless it came with the click.
    /// The pointer stayed where a shaking hand keeps it, which is a matter of the window's pixels, not the canvas's.
    /// </summary>
    private bool IsSecondHalf(Node? hit, Control? control, Vector2 point) => _lastClick switch
    {
        { Control: null } => false,
        { Control: var last, Repeats: var repeats } when last == control => !repeats,
        { Scene: var scene, At: var at } => scene != screen.Scene || Vector2.Distance(point, at) <= Tremor * PixelSize ||
            screen.Scene.CameAt(point, hit),
    };

    /// <summary>What a control is and shows: its name, and the state of all that it holds.</summary>
    private static List<(Node, string, int)> StateOf(Control control) =>
        [.. control.Descendants().Prepend(control).Select(node => (node, node.Name, node.Version))];

    private static IDropHandler? DropTargetOf(Node? hit) =>
        hit?.SelfAndAncestors().Select(node => node.DropHandler).FirstOrDefault(handler => handler is not null);

    private Node? UnderPointer() => _pointer is { } point ? screen.Scene.HitTest(point) : null;

    private void Handle(Action handler)
    {
        screen.Guard(handler);
        screen.ChangeScene();
        screen.Guard(Refresh);
    }

    private bool BeginDrag(Node pressed)
    {
        if (pressed is Control { FollowsPress: true } || !pressed.IsShown)
            return false;

        var node = pressed.SelfAndAncestors().FirstOrDefault(candidate => candidate.DragHandler?.OnBeginDrag() == true);
        if (node is null)
            return false;

        (pressed as Control)?.Pressed = false;
        _drag = (node, node.DragHandler!);
        return true;
    }

    private void SetDropTarget(IDropHandler? target)
    {
        if (target == _dropTarget)
            return;

        _dropTarget?.OnDragOver(null);
        _dropTarget = target;
        target?.OnDragOver(_drag?.Node);
    }

    private void FocusNextField(Node within, bool backwards)
    {
        List<Control> fields = [.. within.Descendants().OfType<InputField>().Where(field => field.IsShown)];
        if (backwards)
            fields.Reverse();
        if (fields.Count > 0)
            Focus(fields[(fields.FindIndex(field => field == _focused) + 1) % fields.Count]);
    }

    private void Focus(Control? control)
    {
        if (control == _focused)
            return;

        _focused?.Focused = false;
        control?.Focused = true;
        _focused = control;
    }
}
