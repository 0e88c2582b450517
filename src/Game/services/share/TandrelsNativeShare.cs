/*
 * Shares a given texture or a fresh screen capture as a JPEG. Both ShareTexture and
 * ShareScreenShot start the Send routine, which captures when it was handed no picture, writes the
 * file and passes its full path to Share. The file name is fixed, so a later share reuses the same
 * path.
 */
using System.Collections;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Imaging;
using Bakery.Engine.Resources;
using Bakery.Engine.Scheduling;
using Bakery.Game.Framework;
using Bakery.Game.Services.Publisher;

namespace Bakery.Game.Services.Share;

/// <summary>The publisher framework's own share: a JPEG in "datas" handed to the native share.</summary>
public sealed class TandrelsNativeShare : SingletonMono<TandrelsNativeShare>
{
    public const string Folder = "datas";
    public const string FileName = "screencapture.jpg";

    public void ShareTexture(string title, string desc, string url, Texture? texture)
    {
        if (texture is null) ShareScreenShot(title, desc, url);
        else StartRoutine(Send(title, desc, url, new PixelImage(texture.Width, texture.Height, texture.Pixels)));
    }

    public void ShareScreenShot(string title, string desc, string url) => StartRoutine(Send(title, desc, url, null));

    public void Share(string title, string desc, string url, string imagePath)
    {
        // A development build stops here, after Send has already written the JPEG, so the capture
        // and the file can still be checked.
        if (GamePlatform.Settings.IsDevelopment) return;
        GamePlatform.Services.Share.Share(title + " " + desc, url, imagePath);
    }

    private IEnumerator Send(string title, string desc, string url, PixelImage? picture)
    {
        var folder = Path.Combine(Engine.Storage.DataFolder.Root, Folder);
        if (!Directory.Exists(folder))
        {
            // CreateDirectory accepts an existing folder; the check only limits this log line to a
            // real creation.
            EngineLog.Info("create temp screenshot directory");
            Directory.CreateDirectory(folder);
        }
        yield return Wait.EndOfFrame;
        if (picture is null)
        {
            var request = World.ScreenCaptures.Request();
            for (var frames = 0; !request.IsDone; frames++)
            {
                // Bounds the wait: a capture that never finishes ends the routine instead of
                // keeping it polling each frame.
                if (frames >= ScreenshotShare.CaptureFrames)
                {
                    EngineLog.Error("The screen capture gave no picture; nothing shared.");
                    yield break;
                }
                yield return Wait.NextFrame;
            }
            picture = request.Pixels!;
        }
        var written = ImageFiles.WriteJpeg(Folder + "/" + FileName, picture);
        if (!written.Succeeded) yield break;
        // The path is handed over one frame and a further 0.2 s after the write, not at once.
        yield return Wait.NextFrame;
        yield return Wait.Seconds(0.2f);
        Share(title, desc, url, written.FullPath);
    }
}
