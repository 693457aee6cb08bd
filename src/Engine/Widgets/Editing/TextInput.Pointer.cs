namespace LanternHunt.Engine;

public partial class TextInput : IPressHandler, IDragHandler
{
    private const float DoubleClickSeconds = 0.4f;

    private (float Time, int Index) _lastPress = (float.NegativeInfinity, 0);

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        int index = IndexUnder(pointer);
        _editor.MoveTo(index);
        if (index == _lastPress.Index && Time.UnscaledNow - _lastPress.Time < DoubleClickSeconds)
            _editor.SelectWord();
        _lastPress = (Time.UnscaledNow, index);
        Focus();
    }

    void IPressHandler.OnRelease(PointerEvent pointer) { }

    void IDragHandler.OnDragBegin(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer) => Edit(() => _editor.MoveTo(IndexUnder(pointer), select: true));

    void IDragHandler.OnDragEnd(PointerEvent pointer) { }

    private int IndexUnder(PointerEvent pointer)
    {
        var point = _label.ToLocal(pointer.Position);
        return _label.Layout.IndexAt(new Vector2(point.X - _label.Rect.Left, _label.Rect.Top - point.Y));
    }
}
