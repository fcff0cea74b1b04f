using Vellmor.Headless;

namespace Vellmor.Tests;

static class ScreenSteps
{
    extension(Player player)
    {
        /// <summary>Taps a button without words; one of the HUD is named after its icon.</summary>
        public void TapNamed(string name) => player.Tap(player.Find<Button>(button => button.Object.Name == name));

        public void AwaitText(string key) =>
            player.WaitUntil(() => player.Shows(TorvakLocalizedText.GetText(key)), 2, key);
    }
}
