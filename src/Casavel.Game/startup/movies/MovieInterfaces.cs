namespace Meta.Movie.Objects;

/// <summary>One step of a movie. Like everything built here, its tween is new, unplayed and good for one use.</summary>
public interface IFramePart
{
    CTween? GetFrame();
}

/// <summary>Steps that start together.</summary>
public interface IFrame : IEnumerable<IFramePart>
{
    CTweenGroup GroupFrames();
}

/// <summary>Groups of steps, one after another.</summary>
public interface IMovie
{
    CTweenQueue BuildMovie();
}
