namespace Stage;

public class Button : Control, IPointerClick
{
    /// <param name="image">Its face, which takes its touches and which the game tints.</param>
    public Button(Image image)
    {
        Image = image;
        image.TakesTouches = true;
    }

    public event Action? Clicked;

    public Image Image { get; }

    public void OnPointerClick(Pointer pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
