using System.Collections;
using Hunt.Engine.Audio;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;
using Hunt.Engine.Ui;

namespace Hunt.Game;

/// <summary>Types the scene's paragraph of <see cref="TypeWriterStories"/> into the text widget on its object, a character at a time, with a key sound for each.</summary>
public class TypeWriterEffect : Behaviour
{
    public int scene;
    public float delay = 0.1f;
    public string fullTxt = "";
    public string currentText = "";

    protected override void Start()
    {
        scene = SceneManager.ActiveScene.BuildIndex;
        var story = TypeWriterStories.At(scene);
        if (story is null) return;
        Log.Info(story.Label);
        fullTxt = story.Paragraph;
        StartRoutine(ShowText());
    }

    IEnumerator ShowText()
    {
        var text = GetComponent<UiText>();
        var sound = GetComponent<AudioSource>();
        for (var i = 0; i <= fullTxt.Length; i++)
        {
            currentText = fullTxt[..i];
            if (text is not null) text.Text = currentText;
            sound?.Play();
            yield return new WaitForSeconds(delay);
        }
    }
}
