namespace Bakery.Engine.UI;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>9-slice: the sprite's border keeps its size; a sprite without one draws simple.</summary>
    Sliced,

    /// <summary>Only <see cref="Image.FillAmount"/> of the sprite, cut by <see cref="Image.FillMethod"/>.</summary>
    Filled,
}

public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>Where a fill starts: left or right for horizontal, bottom or top for vertical, any side for radial.</summary>
public enum FillOrigin { Bottom, Right, Top, Left }
