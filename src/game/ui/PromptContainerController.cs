/*
 * Shows the text, colour and alpha of a prompt, using the assigned label, else the first one
 * found, else one it adds and keeps for later calls.
 */
namespace Spindrift.Ui;

/// <summary>The view of one prompt.</summary>
public sealed class PromptContainerController : Component
{
    public Label? messageText;

    private Label MessageText =>
        messageText ??= Node.Find<Label>() ?? Node.Add(new Node("MessageText").Stretch(10, 5)).Add(new Label { FontSize = 24 });

    public void ShowMessage(string message) => MessageText.Text = message;

    public void SetTextColor(Color color) => MessageText.Color = color;

    public void SetAlpha(float alpha) => Node.GetOrAdd<AlphaGroup>().Alpha = alpha;
}
