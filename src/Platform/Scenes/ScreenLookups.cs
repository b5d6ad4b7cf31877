/*
 * Shortcuts from a screen to the nodes of its scene. Each call reads screen.Scene afresh, so after
 * a scene change the same call searches the new scene. Scene.Find takes the first node of that
 * name, parents before their children, and only then checks its type, so a namesake of another
 * type found first makes the lookup throw.
 */
namespace HeartsVesk.Platform;

/// <summary>The current scene's objects by name. A name that the scene lacks throws.</summary>
public static class ScreenLookups
{
    extension(Screen screen)
    {
        public Node Find(string name) => screen.Scene.Find<Node>(name);

        public Box Box(string name) => screen.Scene.Find<Box>(name);

        public Label Label(string name) => screen.Scene.Find<Label>(name);

        public Picture Picture(string name) => screen.Scene.Find<Picture>(name);

        public Gauge Gauge(string name) => screen.Scene.Find<Gauge>(name);

        public Button Button(string name) => screen.Scene.Find<Button>(name);

        public Toggle Toggle(string name) => screen.Scene.Find<Toggle>(name);

        public Slider Slider(string name) => screen.Scene.Find<Slider>(name);

        public Dropdown Dropdown(string name) => screen.Scene.Find<Dropdown>(name);

        public InputField InputField(string name) => screen.Scene.Find<InputField>(name);

        public void SetText(string name, string text) => screen.Label(name).Text = text;

        public void SetPicture(string name, string? path) => screen.Picture(name).Path = path;

        // Sets only the node's own flag: under a hidden parent it stays unseen.
        public void Show(string name, bool shown = true) => screen.Find(name).Visible = shown;

        public void Hide(string name) => screen.Show(name, false);

        /// <summary>Marks the tab being shown by making it the only one that cannot be clicked.</summary>
        public void SelectTab(string selected, IEnumerable<string> tabs)
        {
            // With tabs a, b, c and b selected, a and c become clickable and b does not. A missing
            // name throws midway, leaving the earlier tabs already changed.
            foreach (string tab in tabs)
                screen.Button(tab).Interactable = tab != selected;
        }
    }
}
