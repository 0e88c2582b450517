namespace Bakery.Game.Services;

/// <summary>The kinds of ad the trackers are told about.</summary>
public enum ADAnalyticsType
{
    BANNER = 0,
    INST = 1,
    VIDEO = 2,
}
