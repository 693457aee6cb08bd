namespace LanternHunt.Content.Painting;

/// <summary>Holds a scene with every element recorded once, so that any part of it can be painted again cheaply.</summary>
internal sealed class Easel : IDisposable
{
    private readonly bool _mirrored;
    private readonly List<SKPicture> _layers = [];
    private readonly SortedDictionary<int, SKPicture> _hidden = [];
    private readonly bool _flattens;

    /// <param name="flattens">Whether water is drawn once into an image; only tests leave it as strips.</param>
    public Easel(Scene scene, bool mirrored, bool flattens = true)
    {
        Scene = scene;
        _mirrored = mirrored;
        _flattens = flattens;
        foreach (var element in scene.Elements)
            _layers.Add(element.Reflection is { } water ? RecordReflection(water) : Record(element, element.Look));
    }

    public Scene Scene { get; }

    public SKRect BoundsOf(int index) => _layers[index].CullRect;

    /// <summary>The bounds that an element has when it is shown, hidden or not.</summary>
    public SKRect ShownBoundsOf(int index) =>
        _hidden.TryGetValue(index, out var shown) ? shown.CullRect : BoundsOf(index);

    /// <summary>The elements left out, in order.</summary>
    public int[] Hidden => [.. _hidden.Keys];

    public SKPicture Record(Element element, Look look) => Record(b => b.Paint(element, look));

    /// <summary>Leaves an element out of everything that is painted from now on.</summary>
    public void Hide(int index)
    {
        _hidden.Add(index, _layers[index]);
        _layers[index] = Record(_ => { });
    }

    /// <summary>Brings back every element that was left out.</summary>
    public void ShowAll()
    {
        foreach (var (index, shown) in _hidden)
        {
            _layers[index].Dispose();
            _layers[index] = shown;
        }
        _hidden.Clear();
    }

    /// <summary>Paints an area to the finish.</summary>
    public Pixels Paint(SKRectI area)
    {
        var margin = MarginOf(area);
        var raw = StartRaw(margin);
        using (var canvas = raw.OpenCanvas())
            DrawLayers(canvas, margin, 0, _layers.Count);
        if (raw.Area != area)
        {
            using (raw)
                return FinishingPass.Apply(raw, area, Scene.Mood.Tint);
        }
        // The whole picture has no margin to drop, so it is finished where it lies.
        FinishingPass.ApplyInPlace(raw, Scene.Mood.Tint);
        return raw;
    }

    /// <summary>
    /// Paints an area to the finish as composed and with the element <paramref name="index"/> replaced. What lies
    /// behind that element is drawn once for both, so they agree wherever the change does not reach.
    /// </summary>
    /// <param name="uncovered">Leaves out everything in front of the element.</param>
    public Painted PaintBoth(SKRectI area, int index, SKPicture replacement, bool uncovered = false)
    {
        var end = uncovered ? index + 1 : _layers.Count;
        var margin = MarginOf(area);
        using var composed = StartRaw(margin);
        using (var canvas = composed.OpenCanvas())
            DrawLayers(canvas, margin, 0, index);
        using var changed = composed.Copy();
        // The two paintings share nothing from here on, so they are drawn side by side, and finished together.
        Parallel.Invoke(
            () =>
            {
                using var canvas = composed.OpenCanvas();
                DrawLayers(canvas, margin, index, end);
            },
            () =>
            {
                using var canvas = changed.OpenCanvas();
                DrawIfWithin(canvas, margin, replacement);
                DrawLayers(canvas, margin, index + 1, end);
            }
        );
        var (asComposed, asChanged) = FinishingPass.ApplyToBoth(composed, changed, area, Scene.Mood.Tint);
        return new Painted(asComposed, asChanged);
    }

    public void Dispose()
    {
        _layers.ForEach(layer => layer.Dispose());
        foreach (var shown in _hidden.Values)
            shown.Dispose();
    }

    /// <summary>An area and as far round it as the finish reaches.</summary>
    private static SKRectI MarginOf(SKRectI area) => SKRectI.Inflate(area, FinishingPass.Reach, FinishingPass.Reach);

    /// <summary>The bare paper under the margin.</summary>
    private static Pixels StartRaw(SKRectI margin)
    {
        var raw = new Pixels(SKRectI.Intersect(margin, Pixels.WholePicture));
        using var canvas = raw.OpenCanvas();
        canvas.Clear(Palette.Cream);
        return raw;
    }

    private void DrawLayers(SKCanvas canvas, SKRectI within, int from, int to)
    {
        for (var i = from; i < to; i++)
            DrawIfWithin(canvas, within, _layers[i]);
    }

    private static void DrawIfWithin(SKCanvas canvas, SKRectI within, SKPicture layer)
    {
        if (layer.CullRect.IntersectsWith(within))
            canvas.DrawPicture(layer);
    }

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
        if (!_flattens)
            return Record(b => water.Paint(b, copy));
        using var strips = Record(b => water.Paint(b, copy));
        return Flattened(strips);
    }

    /// <summary>
    /// The water is drawn as hundreds of rippled strips under the shore's outline; drawn once into one image, every
    /// area painted again over it costs a single copy.
    /// </summary>
    private static SKPicture Flattened(SKPicture strips)
    {
        var area = SKRectI.Intersect(SKRectI.Ceiling(strips.CullRect, outwards: true), Pixels.WholePicture);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(Pixels.WholePicture, useRTree: true);
        if (!area.IsEmpty)
        {
            using var surface = SKSurface.Create(
                new SKImageInfo(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Premul)
            );
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Translate(-area.Left, -area.Top);
            surface.Canvas.DrawPicture(strips);
            using var image = surface.Snapshot();
            canvas.DrawImage(image, area.Left, area.Top, SKSamplingOptions.Default);
        }
        return recorder.EndRecording();
    }

    private void MirrorIfAsked(SKCanvas canvas)
    {
        if (_mirrored)
            canvas.Scale(-1, 1, Scene.Width / 2f, 0);
    }
}

/// <summary>An area painted as composed and as changed.</summary>
internal sealed record Painted(Pixels AsComposed, Pixels AsChanged) : IDisposable
{
    public void Dispose()
    {
        AsComposed.Dispose();
        AsChanged.Dispose();
    }
}
