using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;

namespace Bakery.Game.Framework;

/// <summary>The object that holds the network time and the clock-change check for the whole run.</summary>
public static class TimeServices
{
    public static SceneObject AddTo(Scene scene)
    {
        var services = new SceneObject(scene, "TimeServices");
        services.Add<NtpDate>();
        services.Add<NtpChecker>();
        return services;
    }
}
