namespace Sevenfold.Engine;

/// <summary>
/// A behaviour whose contact calls read the other collider (its tag, its place) and keep nothing of it: no
/// field, list or routine holds the collider, its object or anything on it after the call. Handing a copy
/// to such a behaviour does not give it out, so shots and effects passing through it can be reused. The
/// promise is the class's and every subclass's.
/// </summary>
public interface IKeepsNothingTouched;
