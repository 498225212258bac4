using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Presentation;

/// <summary>
/// Keeps its element at <see cref="Beside"/> across while <see cref="Partner"/> is shown and centres it once the
/// partner has gone, so a button left alone in its row does not stand off to one side.
/// </summary>
public sealed class CentredWhenAlone : Behaviour
{
    public GameObject? Partner;
    public float Beside;

    protected override void OnLateFrame()
    {
        if (GetComponent<UiElement>() is not { } e) return;
        float x = Partner is { ActiveSelf: true } ? Beside : 0f;
        if (e.Position.X != x) e.Position = new Vector2(x, e.Position.Y);
    }
}
