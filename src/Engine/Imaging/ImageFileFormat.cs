/*
 * ImageFiles.WriteFile picks its encoder by this value; anything but Png writes JPEG.
 */
namespace Bakery.Engine.Imaging;

public enum ImageFileFormat { Png, Jpeg }
