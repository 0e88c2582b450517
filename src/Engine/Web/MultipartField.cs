namespace Bakery.Engine.Web;

/// <summary>One named text part of a multipart form.</summary>
public sealed record MultipartField(string Name, string Text);
