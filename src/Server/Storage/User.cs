namespace Server.Storage;

/// <summary>A user of the account service; a guest has neither address nor password.</summary>
sealed record User(int Id, string? Email, string? PasswordHash);
