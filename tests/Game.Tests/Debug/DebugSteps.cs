namespace LanternHunt.Game.Tests.Debug;

public static class DebugSteps
{
    extension(GameDriver game)
    {
        /// <summary>Call it first: starts the game with the panel, and opens that over the home screen.</summary>
        public DebugOptions StartWithPanel()
        {
            DebugOptions.IsOpenCheat = true;
            game.WaitForFirstFrameOf<MainView>();
            game.WaitForCloud();
            game.Press(Key.F12);
            return DebugPanel.Current!.Options;
        }

        public void OpenGroup(string category) => game.Click<DebugSheet>(category);

        /// <summary>Scrolls an option of the open group into view.</summary>
        public Node Option(string name)
        {
            var list = game.Shown<DebugSheet>()!.FindAll<ScrollView>().Single();
            var row = list.Content.Children.Single(child => child.Name == name);
            list.ScrollPosition = Math.Clamp(list.Content.CanvasRect.Top - row.CanvasRect.Top, 0, list.MaxScroll);
            return row;
        }

        public void ClickOption(string name) => game.Click(game.Option(name).FindAll<Pressable>().First());

        /// <summary>Unfolds a choice and clicks one of its values, scrolled into view.</summary>
        public void Choose(string name, string value)
        {
            game.ClickOption(name);
            var list = game.Shown<DebugSheet>()!.FindAll<ScrollView>().Single();
            var choice = game.Option(name).FindAll<Pressable>().Single(button => button.Name == value);
            list.ScrollPosition = Math.Clamp(
                list.ScrollPosition + list.CanvasRect.Centre.Y - choice.CanvasRect.Centre.Y,
                0,
                list.MaxScroll
            );
            game.Click(choice);
        }

        /// <summary>Types over a field, and answers with what the field shows afterwards.</summary>
        public string Enter(string name, string text)
        {
            var input = game.Option(name).FindAll<TextInput>().Single();
            game.Click(input);
            game.Press(Key.A, KeyModifiers.Control);
            game.Type(text);
            game.Press(Key.Enter);
            return input.Text;
        }

        /// <summary>Clicks a button, and waits until the panel has shown that toast and taken it away.</summary>
        public void ClickForToast(string name, string toast)
        {
            var sheet = game.Shown<DebugSheet>()!;
            game.ClickOption(name);
            game.WaitUntil(() => sheet.ShownTexts().Contains(toast), what: $"{name} answers {toast}");
            game.WaitUntilGone<TipView>();
        }
    }
}
