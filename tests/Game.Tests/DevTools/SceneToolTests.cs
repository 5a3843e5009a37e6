/*
 * Drives three scene tools directly, each placed in a small scene built for its test: a screenshot
 * capture, a switch for levels of detail and a search through the scene. The tools are created
 * before the game starts, so the tests keep hold of them, set their fields and call them as a user
 * would. Results are read from the tool's own state, the log and, for captures, the files on disk.
 */
using Countersteer.Game.DevTools;
using Countersteer.Harness;

namespace Countersteer.Game.Tests.DevTools;

public sealed class SceneToolTests
{
    [Fact]
    public void A_capture_warns_before_it_overwrites_and_without_a_camera_keeps_its_counter()
    {
        var capture = new CameraCapture();
        using var game = HeadlessGame.StartIn(root => root.AddChild("Camera").With(new Camera(), capture));
        // Camera is not set yet, although one sits on the same object: the capture must report
        // that and not count a picture.
        capture.Capture();
        Assert.Equal(0, capture.fileCounter);
        Assert.Contains(game.Log.Problems, static line => line.StartsWith("Нет камеры", StringComparison.Ordinal));

        capture.Camera = capture.SceneObject.Require<Camera>();
        Directory.CreateDirectory(capture.path);
        File.WriteAllText(capture.pathToFile, "left from before");
        // The first capture onto an existing file only warns and sets m_Clone; the counter stays,
        // so the next call aims at the same file and replaces it.
        capture.Capture();
        Assert.Equal((0, true), (capture.fileCounter, capture.m_Clone));
        Assert.Contains("фАЙЛ УЖЕ СУЩЕСТВУЕТ!\nНАЖМИТЕ ЕЩЕ РАЗ ДЛЯ ЗАМЕНЫ!\n" + capture.pathToFile, game.Log.Lines);

        // The path is kept because the counter moves on with the capture, and the log is expected
        // to name the file that was replaced.
        var replaced = capture.pathToFile;
        capture.Capture();
        Assert.Equal((1, false), (capture.fileCounter, capture.m_Clone));
        Assert.Contains("фАЙЛ ЗАМЕНЕН!\n" + replaced, game.Log.Lines);
        // A PNG begins with the byte 0x89, while the text written before began with the letter l,
        // so this proves new content.
        Assert.Equal(0x89, File.ReadAllBytes(replaced)[0]);

        capture.Capture();
        Assert.True(File.Exists(capture.path + "/ScreenShot_1.png"));
        Assert.Equal(2, capture.fileCounter);
    }

    [Fact]
    public void Levels_of_detail_switch_together_and_report_what_changed()
    {
        var lod = new LodControl { IsEnabled = false };
        using var game = HeadlessGame.StartIn(root =>
        {
            root.Add(lod);
            root.AddChild("A").Add(new LodGroup());
            root.AddChild("B").Add(new LodGroup());
        });
        // The log gives changed groups out of all: the first click switches off both, the second
        // finds nothing to change (0/2), and the third switches both on.
        lod.Click();
        lod.Click();
        lod.IsEnabled = true;
        lod.Click();
        Assert.Equal(["2/2: Выключено.", "0/2: Выключено.", "2/2: Включено."], game.Log.Lines.Where(static line => line.Contains('/')));
    }

    [Fact]
    public void The_scene_search_lists_an_object_once_for_each_matching_component()
    {
        var search = new EditorExt { searchType = EditorExt.SearchType.constrainsNameComponent, nameObject = "Renderer", IsPartialMatch = true };
        using var game = HeadlessGame.StartIn(root =>
        {
            root.Add(search);
            // Two components here contain "Renderer" in their names, so Lamp is listed twice and
            // Sign once.
            root.AddChild("Lamp").With(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build()), new LineRenderer(Material.Plain));
            root.AddChild("Sign").Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build()));
        });
        search.Search();
        Assert.Equal(["Lamp", "Lamp", "Sign"], search.ObjectsForReplace.Select(static node => node.Name));

        (search.searchType, search.nameObject, search.IsPartialMatch) = (EditorExt.SearchType.constrainsName, "lamp", false);
        search.Search();
        Assert.Equal(["Lamp"], search.ObjectsForReplace.Select(static node => node.Name));
    }
}
