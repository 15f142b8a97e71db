return 0; // PENDING(#2)
