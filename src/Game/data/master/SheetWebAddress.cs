namespace Bakery.Game.Data.Master;

/// <summary>Where the sheets are published when they are not read from the packed files.</summary>
public static class SheetWebAddress
{
    /// <summary>The web application's deployment, the same for all nine sheets.</summary>
    public const string DeploymentId = "Qm3xLr7TvW2nHs8JdK5gYp4ZcE9uNa6-Bt1RoF0iXe7MjUq3SvDl8Wz";

    /// <summary>Scheme and host of the web application; a setting, never built from outside input.</summary>
    public static string BaseAddress { get; set; } = "https://sheets.invalid";

    /// <summary>The same address on every fetch of a sheet: the id is never changed by a request.</summary>
    public static string For(string sheetName) =>
        BaseAddress.TrimEnd('/') + "/macros/s/" + DeploymentId + "/exec?sheetName=" + Uri.EscapeDataString(sheetName);
}
