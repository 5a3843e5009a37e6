/*
 * Renders the camera at the set size, encodes the picture as PNG and writes it to the ScreenShots
 * directory. The name comes from fileCounter, which moves on only after a successful write, while
 * m_Clone remembers that the user was warned of an existing file.
 */
using System.Globalization;
using Countersteer.Platform;
using Countersteer.Platform.Storage;

namespace Countersteer.Game.DevTools;

/// <summary>
/// Saves what a camera sees as a numbered picture in the data folder. A file of the same number is not overwritten at the first
/// press, only at the second.
/// </summary>
public sealed class CameraCapture : Component
{
    public Camera? Camera;
    public int width = 300;
    public int heidht = 300;
    public string fileName = "ScreenShot_";
    public int fileCounter;
    public bool m_Clone;

    public string path => PlatformServices.Current.Data.Path + "/ScreenShots";
    public string pathToFile => path + "/" + fileName + fileCounter.ToString(CultureInfo.InvariantCulture) + ".png";

    [EditorButton("Capture")]
    public void Capture()
    {
        if (Camera.OrNull() is not { } camera)
        {
            Log.Error("Нет камеры для снимка!");
            return;
        }

        try
        {
            Directory.CreateDirectory(path);
            // Taken before the check for the file, so the second press saves what the camera sees
            // then, not what it saw at the first.
            var png = camera.Capture(width, heidht).ToPng();
            var target = pathToFile;
            if (!File.Exists(target))
            {
                m_Clone = false;
                File.WriteAllBytes(target, png);
                Log.Info(target);
                fileCounter++;
            }
            else if (!m_Clone)
            {
                // If number 0 is taken, this press only sets the flag; the next one replaces
                // ScreenShot_0.png, clears the flag and moves on to 1.
                m_Clone = true;
                Log.Info("фАЙЛ УЖЕ СУЩЕСТВУЕТ!\nНАЖМИТЕ ЕЩЕ РАЗ ДЛЯ ЗАМЕНЫ!\n" + target);
            }
            else
            {
                m_Clone = false;
                File.WriteAllBytes(target, png);
                Log.Info("фАЙЛ ЗАМЕНЕН!\n" + target);
                fileCounter++;
            }
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error("Снимок не сохранён: " + failure.Message);
        }
    }
}
