namespace LanternHunt.Content.Painting;

/// <summary>Holds a scene with every element recorded once, so that any part of it can be painted again cheaply.</summary>
internal sealed class Easel : IDisposable
{
    private readonly bool _mirrored;
    private readonly List<SKPicture> _layers = [];

    public Easel(Scene scene, bool mirrored)
    {
        Scene = scene;
        _mirrored = mirrored;
        foreach (var element in scene.Elements)
            _layers.Add(element.Reflection is { } water ? RecordReflection(water) : Record(element, element.Look));
    }

    public Scene Scene { get; }

    public SKRect BoundsOf(int index) => _layers[index].CullRect;

    public SKPicture Record(Element element, Look look) => Record(b => b.Paint(element, look));

    /// <summary>Leaves an element out of everything that is painted from now on.</summary>
    public void Hide(int index)
    {
        _layers[index].Dispose();
        _layers[index] = Record(_ => { });
    }

    /// <summary>Paints an area to the finish, with one element replaced if asked.</summary>
    /// <param name="uncovered">Leaves out everything in front of the element <paramref name="index"/>.</param>
    public Pixels Paint(SKRectI area, int index = -1, SKPicture? replacement = null, bool uncovered = false)
    {
        var margin = SKRectI.Inflate(area, FinishingPass.Reach, FinishingPass.Reach);
        using var raw = new Pixels(SKRectI.Intersect(margin, Pixels.WholePicture));
        using var canvas = raw.OpenCanvas();
        canvas.Clear(Palette.Cream);
        for (var i = 0; i < (uncovered ? index + 1 : _layers.Count); i++)
        {
            var layer = i == index ? replacement ?? _layers[i] : _layers[i];
            if (layer.CullRect.IntersectsWith(margin))
                canvas.DrawPicture(layer);
        }
        return FinishingPass.Apply(raw, area, Scene.Mood.Tint);
    }

    public void Dispose() => _layers.ForEach(layer => layer.Dispose());

    private SKPicture Record(Action<Brush> draw)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(Pixels.WholePicture, useRTree: true);
        MirrorIfAsked(canvas);
        using var brush = new Brush(canvas, new Dice(0), Scene.Mood);
        draw(brush);
        return recorder.EndRecording();
    }

    // Both pictures share this one copy, so a difference never shows a second time in the water.
    private SKPicture RecordReflection(Reflection water)
    {
        var size = new SKImageInfo(
            Scene.Width / Reflection.Reduction,
            Scene.Height / Reflection.Reduction + 1,
            SKColorType.Bgra8888
        );
        using var surface = SKSurface.Create(size);
        surface.Canvas.Scale(1f / Reflection.Reduction);
        surface.Canvas.ClipRect(water.Source);
        MirrorIfAsked(surface.Canvas);
        for (var i = 0; i < _layers.Count; i++)
        {
            if (!Scene.Elements[i].Permits(ChangeKind.Removed))
                surface.Canvas.DrawPicture(_layers[i]);
        }
        using var copy = surface.Snapshot();
        return Record(b => water.Paint(b, copy));
    }

    private void MirrorIfAsked(SKCanvas canvas)
    {
        if (_mirrored)
            canvas.Scale(-1, 1, Scene.Width / 2f, 0);
    }
}
