namespace LanternHunt.Game.Level;

/// <summary>A picture beneath its differences. A tap that gets through to it is a miss.</summary>
public sealed class PictureBase : Image, IClickHandler
{
    private ILevelControl? _levelController;
    private Node? _rectLevelView;

    public PictureBase() => Size = GameDefine.DESIGN_WORLD_SIZE;

    /// <param name="levelController">Hears of the misses.</param>
    /// <param name="rect">The node in whose space misses are reported.</param>
    /// <param name="sprite">The picture.</param>
    public void InitPicture(ILevelControl levelController, Node rect, Sprite? sprite) =>
        (_levelController, _rectLevelView, Sprite) = (levelController, rect, sprite);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Input.TouchCount <= 1 && !LevelScale.IsTouchOp && _rectLevelView is not null)
            _levelController?.ClickMiss(_rectLevelView.ToLocal(pointer.Position));
    }
}
