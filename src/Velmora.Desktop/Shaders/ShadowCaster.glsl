// A shadow needs nothing but depth.

void main() {}
