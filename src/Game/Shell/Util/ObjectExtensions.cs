using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Text;

namespace LanternHunt.Game.Shell;

public static class ObjectExtensions
{
    public static void UpdateActive(this Node node, bool isActive) => node.Active = isActive;

    public static void UpdateActive(this Component component, bool isActive) => component.Node.Active = isActive;

    /// <summary>Makes a group opaque and open to input.</summary>
    public static void Enable(this Node? group) => group.SetData(1, true, true);

    /// <summary>Makes a group invisible, and lets input pass through it.</summary>
    public static void Disable(this Node? group) => group.SetData(0, false, false);

    public static void SetData(this Node? group, float alpha, bool interactable, bool blocksRaycasts)
    {
        if (group is not null)
            (group.Alpha, group.Interactable, group.BlocksInput) = (alpha, interactable, blocksRaycasts);
    }

    public static T GetOrAddComponent<T>(this Node node)
        where T : Component, new() => node.Get<T>() ?? node.Add(new T());

    /// <summary>Changes the anchors and keeps the node's place, with its <see cref="Node.Size"/> as its laid-out size.</summary>
    public static void SetAnchors(this Node node, Vector2 AnchorMin, Vector2 AnchorMax)
    {
        var position = node.LocalPosition;
        var parentSize = node.Parent?.Rect.Deflate(node.Parent.Padding).Size ?? Vector2.Zero;
        (node.AnchorMin, node.AnchorMax) = (AnchorMin, AnchorMax);
        node.Size -= parentSize * (AnchorMax - AnchorMin);
        node.LocalPosition = position;
    }

    public static Sprite Convert2Sprite(this Texture texture) => texture;

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static bool IsNotNullOrEmpty([NotNullWhen(true)] this string? text) => !string.IsNullOrEmpty(text);

    public static byte[] Convert2Bytes(this string text) => Encoding.UTF8.GetBytes(text);

    public static string Convert2String(this byte[] bytes) => Encoding.UTF8.GetString(bytes);

    /// <summary>Form encoding, but with "%20" for a space.</summary>
    public static string EscapeURL(this string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    /// <summary>Calls back after the wait, unless the host is deactivated or destroyed first.</summary>
    public static Routine StartDelayed(this SceneObject host, Wait delay, Action? callback) =>
        host.StartRoutine(CallAfter([delay], callback));

    /// <summary>Calls back after that many seconds of game time, unless the host is deactivated or destroyed first.</summary>
    public static Routine StartDelayed(this SceneObject host, float delay, Action? callback) =>
        host.StartDelayed(Wait.Seconds(delay), callback);

    /// <summary>Calls back after that many frames; with none, inside the call.</summary>
    public static Routine StartDelayed(this SceneObject host, int frames, Action? callback) =>
        host.StartRoutine(CallAfter(new Wait?[Math.Max(0, frames)], callback));

    private static IEnumerator CallAfter(Wait?[] waits, Action? callback)
    {
        foreach (var wait in waits)
            yield return wait;
        callback?.Invoke();
    }
}
