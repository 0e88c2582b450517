using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;

namespace Bakery.Game.UI.Popup.Effects;

/// <summary>
/// What a show effect fades: a button through its transparency group, else a text, an image or a sprite
/// renderer through its colour. None when the object carries none of them.
/// </summary>
internal sealed class ShowElement
{
    private readonly TransparencyGroup? _group;
    private readonly Graphic? _graphic;
    private readonly WorldSprite? _sprite;

    private ShowElement(TransparencyGroup? group, Graphic? graphic, WorldSprite? sprite)
    {
        _group = group;
        _graphic = graphic;
        _sprite = sprite;
    }

    public static ShowElement? Of(SceneObject obj)
    {
        if (obj.Get<Button>() is not null) return new ShowElement(obj.GetOrAdd<TransparencyGroup>(), null, null);
        var graphic = (Graphic?)obj.Get<Label>() ?? obj.Get<Image>();
        if (graphic is not null) return new ShowElement(null, graphic, null);
        if (obj.Get<WorldSprite>() is { } sprite) return new ShowElement(null, null, sprite);
        return null;
    }

    public bool IsButton => _group is not null;

    /// <summary>The colour remembered when the effect starts; alpha aside, the element returns to it.</summary>
    public Colour xColor { get; private set; } = Colour.White;

    public void Hide()
    {
        if (_group is not null)
        {
            _group.Alpha = 0f;
            return;
        }
        xColor = Colour;
        Colour = xColor with { A = 0f };
    }

    /// <summary>Fully opaque at the end, whatever alpha the element had.</summary>
    public Tween FadeIn(ILifetime owner, TweenRunner tweens, float seconds)
    {
        if (_group is { } group) return tweens.To(owner, () => group.Alpha, a => group.Alpha = a, 1f, seconds);
        return tweens.To(owner, () => Colour, c => Colour = c, xColor with { A = 1f }, seconds);
    }

    public void Restore()
    {
        if (_group is not null) _group.Alpha = 1f;
        else Colour = xColor with { A = 1f };
    }

    private Colour Colour
    {
        get => _graphic?.Colour ?? _sprite?.Colour ?? Colour.White;
        set
        {
            if (_graphic is not null) _graphic.Colour = value;
            else if (_sprite is not null) _sprite.Colour = value;
        }
    }
}
