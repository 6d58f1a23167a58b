namespace Gallery;

/// <summary>One picture: a name, and how to set up what it shows in an empty engine.</summary>
sealed record Page(string Name, Action<Studio> Build);
