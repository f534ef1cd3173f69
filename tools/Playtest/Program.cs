using SixHeroes.Playtest;

return args switch
{
    ["gallery", .. var tours] => GalleryCommand.Run(tours),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Plays the game with no window.
          gallery [tour…]   draws every screen and popup into out/gallery
        """);
    return 2;
}
