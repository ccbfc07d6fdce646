// Linked into every project that builds on the content.
