using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;

namespace Bakery.Game.Production.Recipe;

/// <summary>A picture of a random bread not yet baked ("Mini" when every recipe is baked), chosen when enabled.</summary>
public sealed class BreadRandom : Component
{
    public const string Fallback = "Mini";

    protected override void Enabled() => RandomSelect();

    /// <summary>Breads of state 2 or less, in the stored order, one drawn uniformly.</summary>
    public static string Pick()
    {
        var candidates = new List<string>();
        foreach (var (bread, state) in DB.D_Bread)
        {
            if (state <= RecipeState.Seen) candidates.Add(bread);
        }
        return candidates.Count == 0 ? Fallback : candidates[GameRandom.Range(0, candidates.Count)];
    }

    public void RandomSelect()
    {
        var sprite = BreadPictures.Find("bread_" + Pick());
        if (Object.Get<Image>() is { } image)
        {
            image.Sprite = sprite;
            if (sprite is not null) image.SetNativeSize();
        }
        else if (Object.Get<WorldSprite>() is { } renderer)
        {
            renderer.Sprite = sprite;
        }
    }
}
