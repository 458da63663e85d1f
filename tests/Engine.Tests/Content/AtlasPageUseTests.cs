namespace Vorlix.Engine.Tests.Content;

public class AtlasPageUseTests
{
    sealed class Screen(int pages)
    {
        public readonly AtlasPageUse Use = new(pages);
        public readonly List<int> Released = [];

        /// <summary>Frames of <paramref name="scene"/>, each drawing <paramref name="drawn"/>.</summary>
        public void Frames(object scene, int frames, params int[] drawn)
        {
            for (int f = 0; f < frames; f++)
            {
                foreach (int page in drawn) Use.Drawn(page);
                Use.EndFrame(scene, Released.Add);
            }
        }
    }

    [Fact]
    public void A_settled_new_scene_gives_back_once_only_the_pages_it_has_not_drawn()
    {
        var screen = new Screen(4);
        object story = new(), game = new(), retry = new();
        screen.Frames(story, 500, 1, 3);
        screen.Frames(game, 1, 0, 1);
        screen.Frames(game, AtlasPageUse.SettleFrames - 2, 0);
        Assert.Empty(screen.Released);
        screen.Frames(game, 1, 2); // drawn first on the last frame before it settles
        Assert.Equal([3], screen.Released);

        screen.Frames(game, 1000, 0, 1, 2);
        Assert.Equal([3], screen.Released);

        // The next scene draws the story page again and leaves page 2: only 2 goes.
        screen.Frames(retry, AtlasPageUse.SettleFrames + 10, 0, 1, 3);
        Assert.Equal([3, 2], screen.Released);
    }

    [Fact]
    public void The_first_scene_gives_back_nothing()
    {
        var screen = new Screen(3);
        screen.Frames(new object(), AtlasPageUse.SettleFrames * 3, 0);
        Assert.Empty(screen.Released);
    }
}
