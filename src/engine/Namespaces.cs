namespace Tessik.Engine { }
