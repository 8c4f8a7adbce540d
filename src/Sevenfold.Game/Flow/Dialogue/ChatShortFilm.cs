using Sevenfold.Engine;

namespace Sevenfold.Game.Flow.Dialogue;

/// <summary>
/// The tutorial film: a backdrop, then eleven panels one after the other, each with the arrow that points
/// at what it explains, then everything of it hidden. Hiding this object stops the film where it is.
/// </summary>
public sealed class ChatShortFilm : Behaviour
{
    public const int PanelCount = 11;

    /// <summary>Seconds the backdrop shows alone before the first panel.</summary>
    public const float OpeningSeconds = 1f;

    /// <summary>Seconds each panel stays up, panel 1 first.</summary>
    public static readonly float[] PanelSeconds = [4f, 5f, 10f, 4f, 8f, 3f, 5f, 4f, 4f, 5f, 4f];

    /// <summary>The film's frame, hidden at the end.</summary>
    public SceneObject FolderChat = null!;

    /// <summary>The backdrop shown for the whole film.</summary>
    public SceneObject scene3 = null!;

    public SceneObject seta1 = null!, tutorial1 = null!;
    public SceneObject seta2 = null!, tutorial2 = null!;
    public SceneObject seta3 = null!, tutorial3 = null!;
    public SceneObject seta4 = null!, tutorial4 = null!;
    public SceneObject seta5 = null!, tutorial5 = null!;
    public SceneObject seta6 = null!, tutorial6 = null!;
    public SceneObject seta7 = null!, tutorial7 = null!;
    public SceneObject seta8 = null!, tutorial8 = null!;
    public SceneObject seta9 = null!, tutorial9 = null!;
    public SceneObject seta10 = null!, tutorial10 = null!;
    public SceneObject seta11 = null!, tutorial11 = null!;

    /// <summary>Seconds from <see cref="ReadHUD"/> to the film's end.</summary>
    public static float TotalSeconds
    {
        get
        {
            float total = OpeningSeconds;
            foreach (float s in PanelSeconds) total += s;
            return total;
        }
    }

    /// <summary>Arrow N (1 to 11).</summary>
    public SceneObject Seta(int n) => n switch
    {
        1 => seta1, 2 => seta2, 3 => seta3, 4 => seta4, 5 => seta5, 6 => seta6,
        7 => seta7, 8 => seta8, 9 => seta9, 10 => seta10, 11 => seta11,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Panel N (1 to 11).</summary>
    public SceneObject Tutorial(int n) => n switch
    {
        1 => tutorial1, 2 => tutorial2, 3 => tutorial3, 4 => tutorial4, 5 => tutorial5, 6 => tutorial6,
        7 => tutorial7, 8 => tutorial8, 9 => tutorial9, 10 => tutorial10, 11 => tutorial11,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Starts the film from its backdrop.</summary>
    public void ReadHUD() => StartRoutine(Play());

    // Each wait runs to a deadline counted from the start, so frames that overshoot a wait do not add up
    // over the film.
    private IEnumerable<Wait> Play()
    {
        float deadline = Time.Now + OpeningSeconds;
        scene3.SetShown(true);
        yield return Wait.Seconds(deadline - Time.Now);
        for (int n = 1; n <= PanelCount; n++)
        {
            for (int m = 1; m <= PanelCount; m++)
            {
                Seta(m).SetShown(m == n);
                Tutorial(m).SetShown(m == n);
            }
            deadline += PanelSeconds[n - 1];
            yield return Wait.Seconds(deadline - Time.Now);
        }
        tutorial11.SetShown(false);
        seta11.SetShown(false);
        scene3.SetShown(false);
        FolderChat.SetShown(false);
    }
}
