namespace Swarmfall.Content;

/// <summary>The flights of one wave. A group of the level's file picks one by its place here, from 0.</summary>
public sealed record Wave(string Name, params Flight[] Flights)
{
    /// <summary>Builds the wave's path objects and its board.</summary>
    public WaveOrbit PlaceIn(Node scene)
    {
        var wave = scene.Child(Name);

        // The board covers the whole field, so all enemies set off in one step and a moving formation keeps its shape.
        var board = wave.Child("Board", on: false);
        board.Add(new BoxCollider(Layers.Sensor, 2 * Track.Beside, 2 * Track.Above));
        board.Add(new TriggerBoard { target = wave.Child("Board's end", 0, -0.4f), Speed = 3 });
        return new WaveOrbit([.. Flights.Select(flight => flight.PlaceIn(wave).Node)], board);
    }
}
