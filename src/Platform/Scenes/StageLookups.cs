/*
 * Shortcuts from a stage to the nodes of the scene it holds at the moment of the call. The lookups
 * end in Scene.Find, which throws KeyNotFoundException both when the name is absent and when the
 * node found has another type.
 */
namespace HeartsVesk.Platform;

/// <summary>The current scene's objects by name. A name that the scene lacks throws.</summary>
public static class StageLookups
{
    extension(Stage stage)
    {
        public Node Find(string name) => stage.Scene.Find<Node>(name);

        public Box Box(string name) => stage.Scene.Find<Box>(name);

        public Label Label(string name) => stage.Scene.Find<Label>(name);

        public Picture Picture(string name) => stage.Scene.Find<Picture>(name);

        public Gauge Gauge(string name) => stage.Scene.Find<Gauge>(name);

        public Button Button(string name) => stage.Scene.Find<Button>(name);

        public Toggle Toggle(string name) => stage.Scene.Find<Toggle>(name);

        public Slider Slider(string name) => stage.Scene.Find<Slider>(name);

        public Dropdown Dropdown(string name) => stage.Scene.Find<Dropdown>(name);

        public InputField InputField(string name) => stage.Scene.Find<InputField>(name);

        // The name must belong to a Label; another kind of node throws before any text is set.
        public void SetText(string name, string text) => stage.Label(name).Text = text;

        public void SetPicture(string name, string? path) => stage.Picture(name).Path = path;

        // Showing a node that is already visible changes nothing, so its OnShown does not run
        // again.
        public void Show(string name, bool shown = true) => stage.Find(name).Visible = shown;

        public void Hide(string name) => stage.Show(name, false);
    }
}
