namespace Stillshot.Playtest.Rules;

/// <summary>A broken rule. The fault tells one complaint from another; the detail may differ from frame to frame.</summary>
public readonly record struct Complaint(string Fault, string? Detail = null);
