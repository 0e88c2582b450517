/*
 * Helpers for container tests that compare the exact text of an exception. Throws runs the action,
 * then uses TextOf to drop the parameter suffix, so expected texts can be written without it.
 */
namespace Bakery.Game.Tests.framework.containers;

internal static class ContainerAssert
{
    /// <summary>The message before the " (Parameter 'x')" that .NET appends to argument errors.</summary>
    public static string TextOf(Exception error)
    {
        var message = error.Message;
        // "Bad key (Parameter 'key')" becomes "Bad key"; a message without the suffix is returned
        // whole.
        int suffix = message.IndexOf(" (Parameter '", StringComparison.Ordinal);
        return suffix < 0 ? message : message[..suffix];
    }

    public static void Throws<T>(string text, string? paramName, Action action) where T : Exception
    {
        var error = Assert.Throws<T>(action);
        Assert.Equal(text, TextOf(error));
        // Only argument errors carry a parameter name, so paramName is ignored for other exception
        // types.
        if (error is ArgumentException argument) Assert.Equal(paramName, argument.ParamName);
    }
}
